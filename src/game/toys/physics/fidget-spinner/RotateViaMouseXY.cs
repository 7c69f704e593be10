namespace Lull.Game.Toys.Physics.FidgetSpinner;

/// <summary>
/// The spinner's whirr: a loop that swells while the spinner turns, whether flicked or turned by hand, and fades as
/// it comes to rest. Its pitch rises with the speed.
/// </summary>
public sealed class RotateViaMouseXY : Component
{
    /// <summary>In degrees a second: slower than this the spinner alone does not whirr.</summary>
    public const float AudibleSpeed = 20;

    /// <summary>The volume that the whirr swells to, and how fast it swells and fades, in volume a second.</summary>
    public const float FullVolume = 0.7f;

    public const float FadeRate = 1.2f;

    /// <summary>How often the spinner's angle is looked at, for a spinner turned by hand, in seconds.</summary>
    public const float CheckSeconds = 0.02f;

    /// <summary>In degrees a second: the whirr is at its highest pitch from this speed.</summary>
    public float fastSpeed = 3600;

    /// <summary>The body of a flat spinner, or of a solid one.</summary>
    public Body2D? rb;

    public Body? solid;

    /// <summary>The whirr loop.</summary>
    public required AudioSource bgMusic;

    /// <summary>The spinner's angle at the last look, in degrees.</summary>
    public float angle;

    /// <summary>The whirr should be heard.</summary>
    public bool isLoop;

    /// <summary>The spinner had turned audibly at the last look.</summary>
    private bool hasTurned;

    private Routine? checking;

    /// <summary>Signed, in degrees a second.</summary>
    public float AngularSpeed => rb?.AngularVelocity ?? (solid?.AngularVelocity.Z ?? 0) * Num.RadiansToDegrees;

    protected override void OnFrame()
    {
        if (!Toy.IsAdPanelOpen)
        {
            isLoop = MathF.Abs(AngularSpeed) >= AudibleSpeed || hasTurned;
            if (checking is not { IsRunning: true })
                checking = Run(_checkLoop());
        }
        else
            isLoop = false;
        LoopSoundFx();
    }

    /// <summary>Looks at the spinner's angle every little while, so that one turned by hand whirrs too.</summary>
    public IEnumerable<Wait> _checkLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            // As fast as a spinner must go to whirr by itself, so that one creeping to rest falls silent.
            var now = Owner.Angles.Z;
            hasTurned = MathF.Abs(Num.DeltaAngle(angle, now)) >= AudibleSpeed * CheckSeconds;
            angle = now;
        }
    }

    /// <summary>Fades the whirr in or out by the frame's time; with sound off it is silent.</summary>
    public void LoopSoundFx()
    {
        if (!Settings.Sound)
        {
            bgMusic.Volume = 0;
            return;
        }
        var step = FadeRate * Clock.Delta;
        if (!isLoop)
            bgMusic.Volume = MathF.Max(0, bgMusic.Volume - step);
        else if (bgMusic.Volume < FullVolume)
            bgMusic.Volume += step;
        bgMusic.Pitch = Num.Lerp(0.75f, 1.45f, MathF.Sqrt(MathF.Abs(AngularSpeed) / fastSpeed));
    }

    protected override void OnDisabled()
    {
        isLoop = hasTurned = false;
        LoopSoundFx();
    }
}
