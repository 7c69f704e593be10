namespace Lull.Game.Kit;

/// <summary>A ring that spreads on water and fades: where a stone skipped, a finger stroked or a frog jumped in.</summary>
public static class WaterRings
{
    /// <summary>
    /// Adds a ring lying flat on the water under <paramref name="owner"/>, which spreads from <paramref name="from"/>
    /// to <paramref name="to"/> times a unit across while it fades. <paramref name="whenDone"/> runs as it is gone.
    /// </summary>
    public static Animator AddSpreadingRing(
        this SceneObject owner,
        float seconds = 1.2f,
        float from = 0.25f,
        float to = 2.6f,
        float delay = 0,
        Action? whenDone = null
    )
    {
        var ring = owner.Add("Ring").At(0, 0.005f, 0);
        var renderer = ring.With(
                new MeshRenderer(
                    Shapes.Plane(new(1, 1)),
                    Material.Unlit(Color.White.WithAlpha(0.8f)) with
                    {
                        Texture = Glints.Ring,
                        IsSeeThrough = true,
                    }
                )
                {
                    CastsShadows = false,
                }
            )
            .Get<MeshRenderer>();
        var clip = new Clip("Spread", seconds)
            .On(ring)
            .Scale([(0, from), (delay, from), (seconds, to)], Ease.OutCubic)
            .Fade(renderer, [(0, 0.85f), (seconds, 0)], Ease.InSine);
        if (whenDone is not null)
            clip = clip.AtEnd(whenDone);
        return owner.With(new Animator(clip)).Get<Animator>();
    }
}
