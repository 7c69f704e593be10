namespace Velmora.Colouring;

/// <summary>
/// Carries a decoration along a chain of curves, each given by four control points, then rests at its start and sets
/// off again. A swimmer turns to face the way that it goes.
/// </summary>
public sealed class Follower : Component
{
    /// <summary>Each route's first four children are its control points.</summary>
    public required SceneObject[] routes;

    /// <summary>The share of a curve covered in a second.</summary>
    public float speedModifier = 0.5f;

    public float restartTime = 6;
    public bool isFish;

    public int routeToGo;
    public float tParam;

    private bool mayBegin;
    private Vector2 startPosition;

    /// <summary>A point of the curve through four control points.</summary>
    public static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The unsigned angle from straight up to a direction, in degrees.</summary>
    public static float Heading(Vector2 direction) =>
        direction.LengthSquared() < 1e-12f
            ? 0
            : MathF.Acos(Math.Clamp(Vector2.Normalize(direction).Y, -1, 1)) * 180 / MathF.PI;

    protected override void OnStart() => Restart();

    protected override void OnDisabled()
    {
        CancelCalls();
        StopRoutines();
        mayBegin = false;
        Owner.Position = startPosition.WithZ(0);
    }

    protected override void OnFrame()
    {
        if (!mayBegin || routes.Length == 0)
            return;
        Run(Curve(routes[routeToGo]));
    }

    private void Restart()
    {
        startPosition = Owner.Position.XY;
        (routeToGo, tParam, mayBegin) = (0, 0, true);
    }

    private IEnumerable<Wait> Curve(SceneObject route)
    {
        mayBegin = false;
        Vector2 Point(int index) => route.Children[index].Position.XY;
        var (p0, p1, p2, p3) = (Point(0), Point(1), Point(2), Point(3));
        while (tParam < 1)
        {
            tParam += Clock.Delta * speedModifier;
            var next = Bezier(p0, p1, p2, p3, tParam);
            if (isFish)
                Owner.LocalRotation = Turn.FromAngles(0, 0, Heading(next - Owner.Position.XY));
            Owner.Position = next.WithZ(Owner.Position.Z);
            yield return Wait.Frame;
        }
        tParam = 0;
        routeToGo++;
        if (routeToGo < routes.Length)
        {
            mayBegin = true;
            yield break;
        }
        routeToGo = 0;
        Owner.Position = startPosition.WithZ(0);
        After(restartTime, Restart);
    }
}
