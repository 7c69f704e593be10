using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Lull.Engine.Physics2D;

/// <summary>Runs the physics library for the solid colliders. A scene without bodies never starts it.</summary>
internal static class Solver2D
{
    /// <summary>
    /// The library gives no bounce under 1 unit a second, so its clock runs this much faster than the game's:
    /// it sees every speed multiplied by this, over steps that are shorter to match.
    /// </summary>
    public const float Haste = 32;

    public const float ForceScale = Haste * Haste;

    /// <summary>In units a second.</summary>
    private const float SlowestBounce = 0.04f;

    /// <summary>A knock no harder than this many steps of falling counts as resting, and does not bounce.</summary>
    private const float RestingSteps = 2.5f;

    private static World? world;
    private static SolverBody? ground;

    private static SolverIterations iterations = new()
    {
        VelocityIterations = 10,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    public static World World => world ??= new World(SolverVector.Zero) { ContactManager = { PreSolve = OnTouch } };

    /// <summary>A fixed body at the origin, for joints to the world.</summary>
    public static SolverBody Ground => ground ??= World.CreateBody();

    public static void Step()
    {
        CatchUp();
        foreach (var joint in World2D.Joints)
            joint.UpdateTwin();
        Knocks2D.Pass();
        foreach (var body in World2D.Bodies)
            body.BeforeStep();
        // The library's sweep against walls allocates for each contact, so a calm scene goes without it.
        Settings.ContinuousPhysics = World2D.Bodies.Exists(static body =>
            body.IsLively && (World2D.SweepsFastBodies || body.IsContinuous)
        );
        World.Step(Clock.PhysicsStep / Haste, ref iterations);
        Knocks2D.TakeBackHeadStarts();
        foreach (var body in World2D.Bodies)
            body.AfterStep();
    }

    /// <summary>Tells the library what has become of the bodies and colliders since it last heard.</summary>
    public static void CatchUp()
    {
        foreach (var body in World2D.Bodies)
            body.UpdateTwin();
        foreach (var collider in World2D.Colliders)
            (collider.Solid ??= new SolidShape2D(collider)).Update();
        foreach (var body in World2D.Bodies)
            body.UpdateMass();
    }

    /// <summary>Drops the library's world, so that nothing of one scene sways the next. Survivors join the new one.</summary>
    public static void Renew()
    {
        foreach (var body in World2D.Bodies)
            body.LeaveSolver();
        foreach (var collider in World2D.Colliders)
            collider.Solid = null;
        (world, ground) = (null, null);
    }

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToWorld(this SolverVector vector) => new(vector.X, vector.Y);

    public static void MoveTo(this SolverBody body, Pose2D pose) =>
        body.SetTransform(pose.Position.ToSolver(), pose.Angle * Num.DegreesToRadians);

    private static void OnTouch(SolverContact touch, ref Manifold _)
    {
        // The library also calls for pairs that are merely near.
        if (!touch.IsTouching)
            return;
        var (a, b) = ((SolidShape2D)touch.FixtureA.Tag, (SolidShape2D)touch.FixtureB.Tag);
        touch.GetWorldManifold(out var towardsB, out var points);
        var point = touch.Manifold.PointCount > 1 ? (points[0] + points[1]) / 2 : points[0];
        var velocity =
            touch.FixtureB.Body.GetLinearVelocityFromWorldPoint(point)
            - touch.FixtureA.Body.GetLinearVelocityFromWorldPoint(point);
        var contact = new Contact2D(
            b.Collider,
            a.Collider,
            point.ToWorld(),
            -towardsB.ToWorld(),
            velocity.ToWorld() / Haste
        );
        Encounters2D.Note(contact, isTrigger: false);

        var fall = MathF.Max(a.FallAlong(contact.Normal), b.FallAlong(contact.Normal));
        var closingSpeed = Vector2.Dot(contact.RelativeVelocity, contact.Normal);
        var isKnock = closingSpeed > SlowestBounce + fall * RestingSteps * Clock.PhysicsStep;
        touch.Restitution = isKnock ? MathF.Max(a.Collider.Surface.Bounce, b.Collider.Surface.Bounce) : 0;
        touch.Friction = MathF.Sqrt(a.Collider.Surface.Friction * b.Collider.Surface.Friction);
    }
}
