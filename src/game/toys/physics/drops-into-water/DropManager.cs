namespace Lull.Game.Toys.Physics.DropsIntoWater;

/// <summary>Drops into water: each tap in the air above the water makes a random thing there, which falls in.</summary>
public sealed class DropManager : Component
{
    public const string BoardTag = "Board";

    /// <summary>Seconds after a taken tap in which the next is not taken.</summary>
    private const float TapGap = 0.35f;

    /// <summary>Seconds in which a new thing passes through everything, so that a tap on a heap still drops.</summary>
    private const float Unfelt = 0.3f;

    /// <summary>The things that may be dropped, one picked at random each time.</summary>
    public required Template[] Objects;

    /// <summary>The thing made last.</summary>
    public SceneObject? obj;

    public Ray ray;
    public RayHit2D? hit;

    /// <summary>A tap was taken a moment ago.</summary>
    public bool isspanw;

    public static DropManager? instace => Live<DropManager>.Instance;

    protected override void OnEnabled() => Live<DropManager>.Publish(this);

    protected override void OnStart()
    {
        World2D.Gravity = new(0, -9.81f);
        Toy.Start(DropsIntoWaterScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || Touches.First is not { Finger: 0, Phase: TouchPhase.Began } touch)
            return;
        ray = Camera.Main.ScreenToRay(touch.Position);
        // Seen straight on, the ray has no way across the plane, and the cast asks what lies under the finger.
        hit = World2D.Raycast(ray.Origin.XY, ray.Direction.XY);
        if (hit?.Collider.Owner.Tag != BoardTag || isspanw)
            return;
        isspanw = true;
        touch_(touch.Position);
        Run(_spanwnActive());
    }

    /// <summary>Makes one thing, picked at random, under the finger.</summary>
    public void touch_(Vector2 pixel)
    {
        var p = Camera.Main.ScreenToWorld(pixel);
        obj = Objects[Rng.Range(0, Objects.Length)].Spawn(position: p.WithZ(0), rotation: Quaternion.Identity);
        Run(delay(obj));
    }

    public IEnumerable<Wait> _spanwnActive()
    {
        yield return Wait.Seconds(TapGap);
        isspanw = false;
    }

    public IEnumerable<Wait> delay(SceneObject made)
    {
        yield return Wait.Seconds(Unfelt);
        if (!made.IsDestroyed && made.Find<Collider2D>() is { } collider)
            collider.Enabled = true;
    }
}
