namespace Lull.Game.Toys.Cut.BulbSmashing;

/// <summary>One bulb: it takes a colour as it comes out, floats straight along its lane, and smashes when tapped.</summary>
public sealed class BulbMovementDestruction : Component
{
    public required SpriteRenderer bulb_sprend;

    /// <summary>The bulb's colours, and the glass's tint in each, which its pieces take when it breaks.</summary>
    public required Sprite[] colorBulb_sp;

    public required Color[] glassTints;

    /// <summary>The broken bulb, made where the bulb was.</summary>
    public required Template destructivebulb;

    public bool ismove;

    /// <summary>World units a second.</summary>
    public required float speed;

    public Vector2 end;
    public LightBulbControllerDestruction? _lightdes;

    /// <summary>Which of the colours it shows.</summary>
    public int colour;

    protected override void OnEnabled() => TakeColour();

    protected override void OnStart() => TakeColour();

    private void TakeColour()
    {
        colour = Rng.Range(0, colorBulb_sp.Length);
        bulb_sprend.Sprite = colorBulb_sp[colour];
    }

    /// <summary>Sets off towards the end height, keeping its own lane.</summary>
    public void Movement(Vector3 target)
    {
        end = new(Owner.Position.X, target.Y);
        ismove = true;
    }

    protected override void OnFrame()
    {
        if (!ismove)
            return;
        var next = Num.MoveTowards(Owner.Position.XY, end, speed * Clock.Delta);
        Owner.Position = next.WithZ(0);
        if (Vector2.Distance(next, end) < 0.001f)
        {
            ismove = false;
            Owner.Active = false;
        }
    }

    public void Destruction()
    {
        ismove = false;
        if (_lightdes is { } controller)
        {
            controller.count++;
            controller.ShowCount(controller.count);
        }
        var broken = destructivebulb.Spawn(position: Owner.Position.XY.WithZ(0), rotation: Quaternion.Identity);
        broken.Get<BreakedBulb>().Tint(glassTints[colour]);
        Owner.Active = false;
    }
}
