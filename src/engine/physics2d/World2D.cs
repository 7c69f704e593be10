namespace Lull.Engine.Physics2D;

/// <summary>The flat physical world: its gravity, its step, and the questions that can be put to its colliders.</summary>
public static partial class World2D
{
    private static readonly Vector2 DefaultGravity = new(0, -9.81f);

    /// <summary>In units a second squared. Every scene starts with (0, -9.81).</summary>
    public static Vector2 Gravity { get; set; } = DefaultGravity;

    /// <summary>
    /// Whether a fast body is swept along its step, so that it cannot pass through a thin wall. A scene whose walls are
    /// thicker than anything in it travels in a step may go without, which spares the sweep's garbage; bodies marked
    /// <see cref="Body2D.IsContinuous"/> are swept all the same. Every scene starts with it on.
    /// </summary>
    public static bool SweepsFastBodies { get; set; } = true;

    // The running components, in the order they were enabled, which is what makes a run repeat.
    internal static List<Collider2D> Colliders { get; } = [];
    internal static List<Body2D> Bodies { get; } = [];
    internal static List<Joint2D> Joints { get; } = [];

    internal static void ClearScene()
    {
        (Gravity, SweepsFastBodies) = (DefaultGravity, true);
        Encounters2D.ForgetDestroyed();
        Solver2D.Renew();
    }

    /// <summary>Puts objects where their bodies really are, for the code that runs in a physics step.</summary>
    internal static void BeginStep() => ShowBodies(blend: 1);

    internal static void Step()
    {
        if (Bodies.Count > 0)
        {
            Solver2D.Step();
            foreach (var body in Bodies)
                body.Show(blend: 1);
        }
        Triggers2D.Sense();
        Encounters2D.Deliver();
    }

    /// <summary>Puts objects between their last two steps, so that they move evenly at any frame rate.</summary>
    internal static void Blend() => ShowBodies(Clock.PhysicsBlend);

    private static void ShowBodies(float blend)
    {
        // All of them look first, or a body would take its parent's move for a move by hand.
        foreach (var body in Bodies)
            body.FollowObject();
        foreach (var body in Bodies)
            body.Show(blend);
    }
}
