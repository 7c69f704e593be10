namespace Lull.Game.Toys.Physics.FidgetSpinner;

/// <summary>Blurs a fast spinner: its sharp picture gives way to a swept one as it speeds up, and comes back as it slows.</summary>
public sealed class SpinBlur : Component
{
    /// <summary>In degrees a second: the blur begins at the first and is full at the second.</summary>
    public const float BlurFrom = 700;

    public const float BlurFull = 2000;

    public required Body2D rb;
    public required SpriteRenderer sharp;
    public required SpriteRenderer swept;

    protected override void OnLateFrame()
    {
        var blur = Num.SmoothStep(Num.InverseLerp(BlurFrom, BlurFull, MathF.Abs(rb.AngularVelocity)));
        sharp.Color = sharp.Color.WithAlpha(1 - 0.45f * blur);
        swept.Color = swept.Color.WithAlpha(0.9f * blur);
    }
}
