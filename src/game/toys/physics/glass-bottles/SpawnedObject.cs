namespace Lull.Game.Toys.Physics.GlassBottles;

/// <summary>A bottle: whole until the ball reaches it, then in pieces of itself that stay until the ball knocks them.</summary>
public sealed class SpawnedObject : Component
{
    public required SceneObject childObj;
    public required Collider col;
    public required SceneObject breakObj;
    public required AudioSource audiosource;
    public SoundClip? broken;
    public SoundClip? succes;

    private const float BlowReach = 0.06f;

    /// <summary>The pieces in <see cref="breakObj"/>.</summary>
    public required eachpiece[] pieces;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != SwipeMetalBall.BallTag || !col.Enabled)
            return;
        childObj.Active = false;
        col.Enabled = false;
        breakObj.Active = true;
        // A fast ball may be well into the bottle, or through it, by now: the pieces on the way it came go with it.
        if (other.Body is { IsKinematic: false } ball)
            SmashAlong(ball, ball.Position - ball.Velocity * Clock.PhysicsStep, ball.Position, other);
        GlassBreakController.instance?.Broke(this);
    }

    /// <summary>Smashes the held pieces that a ball reaches on its way from one point to another.</summary>
    public void SmashAlong(Body ball, Vector3 from, Vector3 to, Collider ballShape)
    {
        if (!breakObj.Active)
            return;
        // The blow cracks the glass a little beyond where the ball itself passes.
        var (low, high) = ballShape.Extent;
        var reach = (high.X - low.X) / 2 + BlowReach;
        foreach (var piece in pieces)
        {
            if (!piece.rigid.IsKinematic)
                continue;
            // Glass above the ball's way loses what held it up, and goes with the rest.
            var (min, max) = piece.shape.Extent;
            if (Crosses(from, to, min - new Vector3(reach, float.PositiveInfinity, reach), max + new Vector3(reach)))
                piece.Smash(ball);
        }
    }

    public void SoundFx(SoundClip? clip) => audiosource.PlayEffect(clip);

    public void Vibration() => Toy.Vibrate();

    /// <summary>Whether a segment meets a box along the world's axes.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, Vector3 min, Vector3 max)
    {
        var (enter, leave) = (0f, 1f);
        var way = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], way[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < min[axis] || start > max[axis])
                    return false;
                continue;
            }
            var (t0, t1) = ((min[axis] - start) / step, (max[axis] - start) / step);
            if (t0 > t1)
                (t0, t1) = (t1, t0);
            (enter, leave) = (MathF.Max(enter, t0), MathF.Min(leave, t1));
            if (enter > leave)
                return false;
        }
        return true;
    }
}
