using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lull.Engine.Physics3D.Solving;

/// <summary>One convex part of a collider as the solver sees it: zoomed, and about its body's centre of mass.</summary>
internal sealed class Piece(Mount mount) : RigidBodyShape
{
    /// <summary>A contact normal this close to a triangle's own (as a cosine) comes from a seam between two.</summary>
    private const float SeamCosine = 0.9f;

    private Convex shape;
    private Pose pose;
    private bool isTurned;

    public Mount Mount => mount;

    /// <summary>The world normal of a triangle, and zero for any other shape.</summary>
    public Vector3 Face =>
        mount.Collider is MeshCollider ? Vector3.Transform(shape.Face, mount.Collider.Pose.Rotation) : default;

    public Convex Shape => shape;

    /// <summary>Where the solver has the shape at this moment, unzoomed.</summary>
    public Pose Place
    {
        get
        {
            var turn = RigidBody.Orientation;
            var body = new Pose((Vector3)RigidBody.Position / Solver.Zoom, new(turn.X, turn.Y, turn.Z, turn.W));
            return new(body.ToWorld(pose.Position), body.Rotation * pose.Rotation);
        }
    }

    /// <summary>The way from the centre of mass to a contact that faces outward; for a ball, exactly.</summary>
    public Vector3 Arm(Vector3 estimate, Vector3 outward) =>
        shape.IsBall
            ? Place.ToWorld(shape.Middle) - (Vector3)RigidBody.Position / Solver.Zoom + outward * shape.Rounding
            : estimate;

    /// <summary>Keeps the seams of a mesh from acting as bumps.</summary>
    public static Vector3 Straighten(Piece a, Piece b, Vector3 normal)
    {
        var face = a.Face + b.Face;
        var cosine = Vector3.Dot(face, normal);
        return MathF.Abs(cosine) > SeamCosine ? face.Normalized * MathF.Sign(cosine) : normal;
    }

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
