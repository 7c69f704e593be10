namespace Lull.Engine.Physics3D.Solving;

/// <summary>
/// Lists what takes part in 3D physics and runs its step. Components hold the truth and the solver only mirrors them
/// at the start of a step, which is why game code may change anything at any time.
/// </summary>
internal static class Simulation
{
    private static Solver? solver;
    private static int lastSerial;
    private static int showPass;

    public static List<Collider> Colliders { get; } = [];
    public static List<Body> Bodies { get; } = [];
    public static List<Hinge> Hinges { get; } = [];
    public static List<Spring> Springs { get; } = [];

    /// <summary>Rises when a body comes or goes, which tells colliders to look for theirs again.</summary>
    public static int BodyChanges { get; private set; }

    public static int Add(Collider collider)
    {
        Colliders.Add(collider);
        return ++lastSerial;
    }

    public static void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        collider.Mount?.Remove();
    }

    public static void Add(Body body)
    {
        Bodies.Add(body);
        BodyChanges++;
    }

    public static void Remove(Body body)
    {
        Bodies.Remove(body);
        BodyChanges++;
        body.Rigid?.Remove();
    }

    /// <summary>Puts the objects of dynamic bodies a share of the way through the last step; 1 is their true pose.</summary>
    public static void Show(float blend)
    {
        foreach (var body in Bodies)
            body.NoticeMove();
        Place(blend);
    }

    public static void Step()
    {
        if (Colliders.Count + Bodies.Count == 0)
            return;
        Show(1);
        foreach (var collider in Colliders)
            collider.Travel.Begin(collider);
        if (solver is null && Bodies.Exists(static body => !body.IsKinematic))
            solver = new Solver();
        if (solver is not null)
        {
            solver.Step();
            Place(1);
        }

        foreach (var collider in Colliders)
            collider.Travel.Record(collider);
        foreach (var body in Bodies)
            body.HasJumped = false;
        Triggers.Find(Colliders);
        solver?.Contacts.Review();

        solver?.Contacts.Deliver();
        Triggers.Overlaps.Deliver();
    }

    /// <summary>Frees the solver. Whatever outlives the scene is mirrored in a new one when that is needed.</summary>
    public static void ClearScene()
    {
        foreach (var hinge in Hinges)
            hinge.Untie();
        foreach (var collider in Colliders)
            collider.Mount = null;
        foreach (var body in Bodies)
            body.Rigid = null;
        solver?.World.Dispose();
        solver = null;
        Triggers.Overlaps.Clear();
        World3D.ResetSettings();
    }

    private static void Place(float blend)
    {
        showPass++;
        foreach (var body in Bodies)
            body.Show(blend, showPass);
    }
}
