namespace Lull.Game.Kit;

/// <summary>White shapes of light, to be tinted, and the small answer that many toys give to a touch.</summary>
public static class Glints
{
    private const float RippleSeconds = 0.45f;
    private static readonly AssetFolder art = Art.Here();

    public static Sprite Sparkle => art.Sprite("sparkle");
    public static Sprite Ring => art.Sprite("ring");

    /// <summary>A soft round light; tinted with <see cref="Palette.Shadow"/> it is a soft shadow.</summary>
    public static Sprite Glow => art.Sprite("glow");

    /// <summary>A ring that spreads amid sparkles. It plays whenever it is activated and then hides itself, so it suits a pool.</summary>
    public static Template Ripple(string tag = "", float size = 1, Color? color = null) =>
        new("Ripple", ripple => BuildRipple(ripple.Scaled(size), color ?? Color.White)) { Tag = tag };

    private static void BuildRipple(SceneObject ripple, Color color)
    {
        SceneObject Add(string name, Sprite sprite) =>
            ripple.Add(name).With(new SpriteRenderer(sprite) { Color = color, SortLayer = SortLayer.Effects });

        var group = ripple.Attach(new FadeGroup());
        var ring = Add("Ring", Ring);
        var reach = 150 / Canvas.PixelsPerUnitAt(ripple);
        var sparkles = Enumerable
            .Range(0, 5)
            .Select(i =>
                (
                    Object: Add("Sparkle", Sparkle),
                    Way: Num.Direction(72 * i + Rng.Range(0f, 50f)),
                    Size: Rng.Range(0.5f, 0.95f)
                )
            )
            .ToArray();

        void Pose(float t)
        {
            var spread = Ease.OutCubic.Apply(t);
            group.Opacity = 1 - Ease.InQuad.Apply(t);
            ring.Scaled(0.5f + 0.55f * spread);
            foreach (var (sparkle, way, size) in sparkles)
                sparkle.At(way * reach * (0.45f + 0.55f * spread)).Scaled(size * MathF.Sin(MathF.PI * MathF.Sqrt(t)));
        }
        ripple.With(new Animator(new Clip("Spread", RippleSeconds).Drive(Pose).AtEnd(() => ripple.Active = false)));
    }
}
