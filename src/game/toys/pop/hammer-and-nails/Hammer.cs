namespace Lull.Game.Toys.Pop.HammerAndNails;

/// <summary>
/// The hammer's head. The first thing it meets in a swing is struck; a standing nail met in the same physics step as
/// the board beneath it is the one struck, so that a swing fast enough to reach both at once still drives the nail.
/// </summary>
public sealed class Hammer : Component
{
    /// <summary>Where the effects of a strike are placed.</summary>
    public required SceneObject hammer;

    /// <summary>This swing has already struck something.</summary>
    public bool istriggered;

    /// <summary>The swing's angle when it struck, so that the head rests on what it met; null while it swings free.</summary>
    public float? stoppedAt;

    /// <summary>The angle of the swing now, kept by its animation.</summary>
    public float angle;

    /// <summary>From the head's face to the hand that swings it, to find the angle at which the face meets a nail.</summary>
    public required float reach;

    /// <summary>Degrees of backswing above the raised pose: a hand lifts the hammer a little differently each time.</summary>
    public (float Least, float Most) backswingRange;

    /// <summary>This swing's backswing, drawn when it starts.</summary>
    public float backswing;

    /// <summary>Degrees a second at which the face comes down after the highest backswing: a strike at full force.</summary>
    public required float fullSpeed;

    /// <summary>The fastest the face has come down in this swing, in degrees a second: it gathers speed until it lands.</summary>
    public float speed;

    private Collider? met;
    private float? lastAngle;

    /// <summary>How hard the last strike was, from 0 to 1: the face's speed when it met, beside a full swing.</summary>
    public float force;

    public void Swing()
    {
        istriggered = false;
        stoppedAt = null;
        met = null;
        speed = 0;
        backswing = Rng.Range(backswingRange.Least, backswingRange.Most);
    }

    /// <summary>Called by the swing's animation with each pose, so that a strike knows how fast it landed.</summary>
    public void Follow(float degrees)
    {
        if (lastAngle is { } last && Clock.Delta > 0 && !istriggered)
            speed = MathF.Max(speed, (last - degrees) / Clock.Delta);
        lastAngle = angle = degrees;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!istriggered && (met is null || IsStanding(other)))
            met = other;
    }

    protected override void OnFrame()
    {
        if (met is not { } other)
            return;
        met = null;
        istriggered = true;
        if (!other.IsDestroyed)
            Strike(other);
        stoppedAt = RestingAngle(other);
    }

    private static bool IsStanding(Collider other) =>
        other.Owner.Tag == Nail.Tag && other.Owner.Find<Nail>() is { ispressed: false };

    private void Strike(Collider other)
    {
        var controller = HammerController.instance;
        if (controller is null)
            return;
        var head = hammer.Position;
        force = Num.Clamp01(speed / fullSpeed);
        // Softer swings sound softer; even a tap is heard.
        var loudness = 0.3f + 0.7f * MathF.Pow(force, 1.5f);
        if (IsStanding(other))
        {
            controller.SoundFx(controller.nailSfx, loudness);
            controller.Vibration();
            Effect(HammerController.SparkTag, head with { Z = HammerController.SparkDepth });
            other.Owner.Get<Nail>().Pressed();
        }
        else if (other.Owner.Tag is Nail.Tag or HammerController.BoardTag)
        {
            controller.SoundFx(controller.woodSfx, loudness);
            controller.Vibration();
            Effect(HammerController.PuffTag, head);
        }
    }

    /// <summary>The head comes to rest on the nail it drove, or on the wood.</summary>
    private float RestingAngle(Collider other)
    {
        var top = other.Owner.Find<Nail>() is { } nail ? nail.Height + HammerArt.HeadThickness : 0;
        return MathF.Asin(Math.Clamp(top / reach, 0, 1)) * 180 / MathF.PI;
    }

    private static void Effect(string tag, Vector3 at)
    {
        if (ObjectsPooling.instance?.getTheObject(tag) is { } effect)
        {
            effect.Position = at;
            if (!effect.Active)
                effect.Active = true;
        }
    }
}
