/*
 * Keeps one collider's fixtures in the physics library in step with the collider. Solver2D.CatchUp
 * calls Update after the bodies have refreshed their twins and before they update their mass.
 * Update compares versions, then the transform, and only if the shape really differs has the
 * collider's Build call back into the Add methods here. The fixtures hang on the twin of the
 * collider's body, or on a solver body of their own when it has none.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vector2 = System.Numerics.Vector2;

namespace Lull.Engine.Physics2D;

/// <summary>A collider's pieces in the solver, made again whenever it changes shape, scale or body.</summary>
internal sealed class SolidShape2D(Collider2D collider)
{
    /// <summary>In world units. The solver cannot work with anything smaller.</summary>
    private const float Speck = 1e-3f;

    private readonly List<Fixture> pieces = [];
    private Body2D? body;
    private SolverBody? carrier;
    private (int Pose, int Shape)? seenVersion;
    /// <summary>
    /// What the present pieces were made from. A new version alone may only mean that the collider
    /// moved along with its body, which leaves these the same.
    /// </summary>
    private (Matrix3x2 ToBody, int Shape)? built;

    public Collider2D Collider => collider;

    /// <summary>How hard gravity draws it along a line, either way.</summary>
    public float FallAlong(Vector2 line) => MathF.Abs(Vector2.Dot(body?.Acceleration ?? Vector2.Zero, line));

    public void Update()
    {
        var wanted = collider.Body;
        // Remove also clears seenVersion, so a collider given another body or twin is built again
        // below even if its own version stands still.
        if (collider.IsTrigger || wanted != body || (body is not null && carrier != body.Twin))
            Remove();
        if (collider.IsTrigger || seenVersion == collider.Version)
            return;
        (body, seenVersion) = (wanted, collider.Version);
        carrier ??= body?.Twin ?? Solver2D.World.CreateBody();

        var pose = Pose2D.Of(body?.Owner ?? collider.Owner);
        // Only a collider without a body is placed here; the twin of a Body2D is not moved by this
        // method.
        if (body is null)
            carrier.MoveTo(pose);
        // Into the world, then back into the body's frame: a collider at (12, 0) on an unturned
        // body at (10, 0) gets the offset (2, 0). The pose holds no scale, so scale stays in the
        // pieces.
        var toBody = collider.ToWorld * pose.Inverse;
        if (built is { } last && last.Shape == collider.ShapeVersion && IsAlike(last.ToBody, toBody, pose))
            return;
        RemovePieces();
        built = (toBody, collider.ShapeVersion);
        if (!collider.Figure.IsEmpty)
            collider.Build(this, toBody);
    }

    public void Remove()
    {
        // Comes before the fields are cleared, because it needs the carrier to take pieces from
        // and the body to mark.
        RemovePieces();
        // Without a body the carrier was made for this collider alone, so it goes too; a body's
        // twin is left in place.
        if (body is null && carrier is not null)
            Solver2D.World.Remove(carrier);
        (body, carrier, seenVersion, built) = (null, null, null, null);
    }

    public void AddCircle(Vector2 centre, float radius)
    {
        if (radius > Speck)
            Add(new CircleShape(radius, density: 1) { Position = centre.ToSolver() });
    }

    public void AddBox(Vector2 size, Matrix3x2 toBody)
    {
        // Half the box along each transformed axis, so turning, scale and skew all reach the
        // corners.
        var (x, y, centre) = (toBody.X * size.X / 2, toBody.Y * size.Y / 2, toBody.Translation);
        AddConvex([centre - x - y, centre + x - y, centre + x + y, centre - x + y]);
    }

    public void AddConvex(Vector2[] corners)
    {
        // Drops slivers of up to 0.00001 square units; the absolute value lets corners run either
        // way round.
        if (MathF.Abs(Polygon.SignedArea(corners)) > 10 * Speck * Speck)
            Add(new PolygonShape(ToSolver(Polygon.Wound(corners)), density: 1));
    }

    public void AddChain(Vector2[] points, bool isClosed)
    {
        var spaced = new List<Vector2>();
        // Each point is measured against the last one kept, so a run of tiny steps adds a point
        // once it has gone further than a speck.
        foreach (var point in points)
            if (spaced.Count == 0 || Vector2.Distance(spaced[^1], point) > Speck)
                spaced.Add(point);
        if (isClosed && spaced.Count > 1 && Vector2.Distance(spaced[0], spaced[^1]) <= Speck)
            spaced.RemoveAt(spaced.Count - 1);
        // A loop needs three distinct points; a closed chain left with two becomes a plain line,
        // and one point gives nothing.
        if (spaced.Count > 1)
            Add(new ChainShape(ToSolver(spaced), createLoop: isClosed && spaced.Count > 2));
    }

    private static Vertices ToSolver(IEnumerable<Vector2> points) => new(points.Select(Solver2D.ToSolver));

    /// <summary>Allows for rounding, which grows with the distance from the origin.</summary>
    private static bool IsAlike(Matrix3x2 a, Matrix3x2 b, Pose2D pose) =>
        Vector2.Distance(a.X, b.X) <= Speck * a.X.Length()
        && Vector2.Distance(a.Y, b.Y) <= Speck * a.Y.Length()
        && Vector2.Distance(a.Translation, b.Translation) <= Speck + 1e-6f * pose.Position.Length();

    private void Add(SolverShape shape)
    {
        // Solver2D.OnTouch casts this tag back to find the collider, so every fixture must carry
        // it.
        var piece = new Fixture(shape) { Tag = this };
        carrier!.Add(piece);
        pieces.Add(piece);
    }

    private void RemovePieces()
    {
        // The pieces of a body that has left the solver went with it.
        if (carrier?.World is not null)
            foreach (var piece in pieces)
                carrier.Remove(piece);
        pieces.Clear();
        // Fixtures bring mass with them, so the body must work out its mass anew once they change.
        body?.IsMassStale = true;
    }
}
