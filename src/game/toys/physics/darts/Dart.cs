namespace Lull.Game.Toys.Physics.Darts;

/// <summary>A dart: it turns its nose into its flight, sticks where it lands, pops balloons on its way and fades.</summary>
public sealed class Dart : Component
{
    private const float StillSpeedSquared = 0.1f;
    private const float TurnRate = 6;
    private const float StaysSeconds = 1.5f;
    private const float FadeSeconds = 0.2f;

    /// <summary>How deep a dart sinks in, in metres, past where its point met the surface.</summary>
    private const float Sinks = 0.15f;

    public required Body rb;
    public required Collider col;
    public SceneObject? _ballon;
    public SceneObject? ballon_hitFx;

    protected override void OnPhysicsStep()
    {
        if (!rb.IsKinematic && rb.Velocity.LengthSquared() > StillSpeedSquared)
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Turn.Facing(rb.Velocity), TurnRate * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (DartGameController.instance is not { } game || rb.IsKinematic)
            return;
        var tag = other.Owner.Tag;
        if (tag == DartGameController.MissTag)
            Missed(game, other);
        else if (tag.StartsWith("Ballon_0", StringComparison.Ordinal))
            Popped(game, other.Owner, tag[^1]);
    }

    /// <summary>Called by the zone that the dart landed in: it stays in the board and scores.</summary>
    public void Hiited(string tag, DartScoring zone)
    {
        if (tag != DartGameController.ZoneTag || DartGameController.instance is not { } game)
            return;
        var at = StickIn(zone.Owner.Get<Collider>());
        Owner.SetParent(game.parent);
        col.Enabled = false;
        rb.Stop();
        rb.IsKinematic = true;
        Owner.Position = at;
        game.ScorePerHit(zone, Owner.LocalPosition);
        game.SoundFx1(game.hit1);
        Run(_fade());
    }

    /// <summary>
    /// Where the dart's point, on the path it took in the last step, first met a trigger's box, and sank in past it.
    /// </summary>
    public Vector3 StickIn(Collider surface, bool sinks = true)
    {
        var velocity = rb.Velocity;
        var to = Owner.Position;
        var from = to - velocity * Clock.PhysicsStep * 1.5f;
        var (low, high) = surface.Extent;
        var entry = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, move) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(move) < 1e-6f)
                continue;
            var side = move > 0 ? low[axis] : high[axis];
            entry = MathF.Max(entry, (side - start) / move);
        }
        var met = Vector3.Lerp(from, to, Math.Clamp(entry, 0, 1));
        return sinks && velocity.LengthSquared() > 0 ? met + velocity.Normalized * Sinks : met;
    }

    private void Missed(DartGameController game, Collider surface)
    {
        // A dart that reached the board in the same step belongs to the board's zone.
        if (game.ishitted || DartScoring.WillCatch(this))
        {
            Owner.SetParent(game.parent);
            return;
        }
        // A dart that met the number ring and the wall in one step stays in the ring, at the board's face.
        var at = StickIn(DartScoring.RimMetBy(this) ?? surface);
        Owner.SetParent(game.parent);
        col.Enabled = false;
        rb.Stop();
        game.SoundFx1(game.hit2);
        rb.IsKinematic = true;
        Owner.Position = at;
        game.Run(game.checkTheEndGame(0.5f));
        game.ishitted = true;
        Run(_fade());
    }

    private void Popped(DartGameController game, SceneObject ballon, char kind)
    {
        _ballon = ballon;
        ballon.Active = false;
        game.isBallSpawned = false;
        ballon_hitFx = ObjectsPooling.instance?.getTheObject($"HIT_{kind}");
        if (ballon_hitFx is { } burst)
        {
            burst.Position = Owner.Position;
            burst.Rotation = Quaternion.Identity;
        }
        game.SoundFx(game.ballonhit_Sfx);
        ballon_hitFx?.Active = true;
        game.Active_CurrentArrow();
    }

    private IEnumerable<Wait> _fade()
    {
        yield return Wait.Seconds(StaysSeconds);
        var shrink = Owner.ScaleTo(0, FadeSeconds).With(Ease.InOutFlash);
        yield return Wait.Until(() => !shrink.IsAlive);
        Owner.SetParent(null);
        Owner.Active = false;
    }
}
