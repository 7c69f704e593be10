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

    /// <summary>A ball this slow breaks a bottle at half loudness, and one this fast or faster at full.</summary>
    private const float SoftBlow = 4;

    private const float HardBlow = 40;

    /// <summary>How loud the break is, from the speed of the ball that broke it: full when nothing said otherwise.</summary>
    public float loudness = 1;

    /// <summary>The pieces in <see cref="breakObj"/>.</summary>
    public required eachpiece[] pieces;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != SwipeMetalBall.BallTag || !col.Enabled)
            return;
        var ball = other.Body is { IsKinematic: false } body ? body : null;
        // A fast ball may be well into the bottle, or through it, by now: the pieces on the way it came go with it.
        Break(ball, ball is null ? default : ball.Position - ball.Velocity * Clock.PhysicsStep, other);
    }

    private void Break(Body? ball, Vector3 cameFrom, Collider ballShape)
    {
        childObj.Active = false;
        col.Enabled = false;
        breakObj.Active = true;
        if (ball is not null)
        {
            loudness = Loudness(ball.Velocity.Length());
            SmashAlong(ball, cameFrom, ball.Position, ballShape);
        }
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

    public void SoundFx(SoundClip? clip, float volume = 1) => audiosource.PlayEffect(clip, volume);

    /// <summary>Half to full loudness, even steps of it for each doubling of the ball's speed.</summary>
    public static float Loudness(float speed) =>
        0.5f + 0.5f * Num.Clamp01(MathF.Log(MathF.Max(speed, 1e-3f) / SoftBlow) / MathF.Log(HardBlow / SoftBlow));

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
