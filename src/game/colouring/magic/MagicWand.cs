namespace Velmora.Colouring;

/// <summary>
/// The wand: while the pointer is held its star follows it, trailing sparkles and a shimmer that swells with its
/// speed. The picture's surface brings its colour back wherever the star passes.
/// </summary>
public sealed class MagicWand : Component
{
    /// <summary>The share of the way to the pointer that the star covers in a sixtieth of a second.</summary>
    public const float FollowShare = 0.6f;

    /// <summary>The star's speed, in world units a second, at which the shimmer is at its loudest.</summary>
    public const float LoudestSpeed = 9;

    public const float LoudestVolume = 0.5f;

    public const float RestSeconds = 0.6f;

    public required Camera camera;
    public required ParticleEmitter sparkles;
    public required AudioSource shimmer;

    /// <summary>Where the wand lies when it is not in use, in world units.</summary>
    public Vector2 rest;

    /// <summary>Cleared once the picture is whole: the wand rests.</summary>
    public bool isLive = true;

    /// <summary>The picture is whole: the wand goes back to where it lay.</summary>
    public void Rest()
    {
        isLive = false;
        Owner.MoveTo(rest, RestSeconds);
    }

    protected override void OnFrame()
    {
        var isRubbing = isLive && Pointer.IsDown;
        sparkles.Emits = isRubbing;
        var from = Owner.Position;
        if (isRubbing)
        {
            var target = camera.ScreenToWorld(Pointer.Position).WithZ(from.Z);
            var share = Pointer.WasPressed ? 1 : 1 - MathF.Pow(1 - FollowShare, Clock.Delta * 60);
            Owner.Position = Vector3.Lerp(from, target, share);
        }
        var speed = Clock.Delta > 0 ? (Owner.Position - from).Length() / Clock.Delta : 0;
        var loudness = isRubbing ? Num.Clamp01(speed / LoudestSpeed) * LoudestVolume : 0;
        shimmer.Volume = Num.Lerp(shimmer.Volume, loudness, 1 - MathF.Pow(0.8f, Clock.Delta * 60));
    }
}
