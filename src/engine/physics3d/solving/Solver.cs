using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lull.Engine.Physics3D.Solving;

/// <summary>One scene's rigid-body solver: fed from the components before each step, and read back after it.</summary>
internal sealed class Solver : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>The solver's tolerances are fixed and too coarse for crumbs, so it sees the world this much larger.</summary>
    public const float Zoom = 5;

    /// <summary>A flipper turns 20 degrees in a step, too far to be solved in one go.</summary>
    private const int SlicesWithHinges = 4;

    private const int MostSlices = 16;

    /// <summary>A fast body stops just short of a wall: exactly on it, it would count as neither near nor inside.</summary>
    private const float GapShareClosed = 0.99f;

    private readonly Bounces bounces = new();
    private readonly Knocks knocks = new();
    private readonly Backstop backstop = new();

    public Solver()
    {
        World = new World
        {
            BroadPhaseFilter = this,
            NarrowPhaseFilter = this,
            CcdRelaxationFactor = GapShareClosed,
            // The regular order follows hash codes that are seeded afresh in each process, so a heap of crumbs would
            // settle differently from run to run. This order costs no more here.
            SolveMode = SolveMode.Deterministic,
        };
        World.PreSubStep += _ => SetFriction();
    }

    public World World { get; }
    public Dictionary<ulong, Piece> Pieces { get; } = [];

    public Meetings Contacts { get; } =
        new(
            Meeting.ContactEnter,
            Meeting.ContactStay,
            Meeting.ContactExit,
            static (a, b) => !a.IsTrigger && !b.IsTrigger && Probes.AreWithin(a, b, World3D.ContactOffset)
        );

    public void Step()
    {
        Feed();
        backstop.Survey();
        var slices = CountSlices();
        for (var slice = 0; slice < slices; slice++)
            Advance(Clock.PhysicsStep / slices);
        foreach (var body in Simulation.Bodies)
            body.Rigid!.Finish();
    }

    /// <summary>Wakes the bodies near scenery that has appeared, moved or changed shape.</summary>
    public void WakeAround(Bounds bounds)
    {
        foreach (var collider in Simulation.Colliders)
            if (collider.Mount?.Rigid is { IsDynamic: true, IsAwake: false } sleeper && collider.Bounds.Meets(bounds))
                sleeper.Wake();
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (pieceA, pieceB) = ((Piece)proxyA, (Piece)proxyB);
        if (!World3D.Meet(pieceA.Mount.Collider, pieceB.Mount.Collider))
            return false;
        var (a, b) = (pieceA.Mount.Rigid, pieceB.Mount.Rigid);
        foreach (var hinge in Simulation.Hinges)
            if (hinge.Joins(a, b))
                return false;
        return a.IsDynamic || b.IsDynamic;
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var (a, b) = ((Piece)shapeA, (Piece)shapeB);
        normal = Piece.Straighten(a, b, normal);
        return penetration <= 0 || !RoundContacts.TryRegister(World, a, b);
    }

    private static Surface SurfaceOf(Piece piece) => piece.Mount.Collider.Surface ?? Surface.Plain;

    private void Feed()
    {
        World.SolverIterations = (Math.Max(1, World3D.SolverIterations), Math.Max(1, World3D.VelocityIterations));

        foreach (var body in Simulation.Bodies)
            body.Rigid ??= new Rigid(this, body, body.TruePose);
        foreach (var collider in Simulation.Colliders)
            Mount.Update(this, collider);
        foreach (var spring in Simulation.Springs)
            spring.Pull();
        foreach (var body in Simulation.Bodies)
        {
            body.Rigid!.Feed();
            body.IsDriven = false;
        }
        foreach (var hinge in Simulation.Hinges)
            hinge.Prepare(this);
    }

    // Looking ahead now and then misses what swings, so among hinges nothing moves more than half its thickness at a time.
    private static int CountSlices()
    {
        if (Simulation.Hinges.Count == 0)
            return 1;
        float slices = SlicesWithHinges;
        foreach (var body in Simulation.Bodies)
            if (body is { IsContinuous: true, IsKinematic: false })
                slices = MathF.Max(slices, body.Velocity.Length() * Clock.PhysicsStep / body.Rigid!.Thickness);
        return (int)MathF.Ceiling(MathF.Min(slices, MostSlices));
    }

    private void Advance(float seconds)
    {
        foreach (var hinge in Simulation.Hinges)
            hinge.Drive(seconds);
        knocks.Pass(seconds, Contacts);
        foreach (var body in Simulation.Bodies)
            body.Rigid!.Launch(seconds);
        World.Step(seconds, multiThread: false);
        foreach (var body in Simulation.Bodies)
            body.Rigid!.ReadBack();
        foreach (ref var touch in World.RawData.ActiveContacts)
            Read(ref touch);
        foreach (var hinge in Simulation.Hinges)
            hinge.Reseat();
        bounces.Apply();
        knocks.TakeBackHeadStarts();
        foreach (var body in Simulation.Bodies)
            body.Rigid!.CheckWay(backstop);
    }

    // The solver knows one friction for a whole body, but each collider has its own surface.
    private void SetFriction()
    {
        foreach (ref var touch in World.RawData.ActiveContacts)
        {
            var product = SurfaceOf(Pieces[touch.Key.Key1]).Friction * SurfaceOf(Pieces[touch.Key.Key2]).Friction;
            touch.Friction = MathF.Sqrt(MathF.Max(0, product));
        }
    }

    private void Read(ref ContactData touch)
    {
        (float Weight, Vector3 Normal, Vector3 ArmA, Vector3 ArmB) sum = default;
        var solved = touch.UsageMask >> 4;
        Add(touch.Contact0, solved & 1);
        Add(touch.Contact1, solved & 2);
        Add(touch.Contact2, solved & 4);
        Add(touch.Contact3, solved & 8);
        if (sum.Weight == 0)
            return;

        var (a, b) = (Pieces[touch.Key.Key1], Pieces[touch.Key.Key2]);
        if (!a.RigidBody.Handle.Equals(touch.Body1))
            (a, b) = (b, a);
        var (first, second) = (a.Mount.Rigid, b.Mount.Rigid);
        var normal = (sum.Normal / sum.Weight).Normalized;
        var (armA, armB) = (
            a.Arm(sum.ArmA / (sum.Weight * Zoom), normal),
            b.Arm(sum.ArmB / (sum.Weight * Zoom), -normal)
        );
        var point = first.IsDynamic ? first.Centre + armA : second.Centre + armB;
        Contacts.Report(
            new(b.Mount.Collider, a.Mount.Collider, point, -normal, second.StartVelocity - first.StartVelocity)
        );
        bounces.Add(first, armA, second, armB, normal, MathF.Max(SurfaceOf(a).Bounce, SurfaceOf(b).Bounce));

        // The solver also keeps points that it only expects to touch; those have pushed nothing.
        void Add(in ContactData.Contact point, uint isSolved)
        {
            var weight = point.Impulse + (point.PenaltyBias > 0 ? 1e-9f : 0);
            if (isSolved == 0 || weight <= 0)
                return;
            sum.Weight += weight;
            sum.Normal += (Vector3)point.Normal * weight;
            sum.ArmA += (Vector3)point.RelativePosition1 * weight;
            sum.ArmB += (Vector3)point.RelativePosition2 * weight;
        }
    }
}
