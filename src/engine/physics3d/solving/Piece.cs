using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lull.Engine.Physics3D.Solving;

/// <summary>One convex part of a collider as the solver sees it: zoomed, and about its body's centre of mass.</summary>
internal sealed class Piece(Mount mount) : RigidBodyShape
{
    private Convex shape;
    private Pose pose;
    private bool isTurned;

    public Mount Mount => mount;

    /// <summary>The world normal of a triangle, and zero for any other shape.</summary>
    public Vector3 Face =>
        mount.Collider is MeshCollider ? Vector3.Transform(shape.Face, mount.Collider.Pose.Rotation) : default;

    public void Fit(Convex part, Pose place) =>
        (shape, pose, isTurned) = (part, place, !Pose.AreNear(place.Rotation, Quaternion.Identity));

    public override void SupportMap(in JVector direction, out JVector result) =>
        result =
            Solver.Zoom
            * (
                isTurned
                    ? pose.ToWorld(shape.Farthest(Vector3.Transform(direction, Quaternion.Conjugate(pose.Rotation))))
                    : pose.Position + shape.Farthest(direction)
            );

    public override void GetCenter(out JVector point) => point = pose.ToWorld(shape.Middle) * Solver.Zoom;
}
