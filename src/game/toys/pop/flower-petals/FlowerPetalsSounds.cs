namespace Lull.Game.Toys.Pop.FlowerPetals;

public static class FlowerPetalsSounds
{
    /// <summary>
    /// A petal pulled from its flower: the soft tear of its base giving way, fibre by fibre, and a brief rustle as it
    /// brushes its neighbours. No pop: a petal is leaf, not film.
    /// </summary>
    public static SoundClip Pluck() =>
        new(
            "petal pluck",
            seconds: 0.32f,
            sound =>
                sound
                    // The tear: a quick run of tiny snaps that thickens, then gives.
                    .Crackle(
                        sound.Vary(2300, by: 0.15f),
                        seconds: sound.Between(0.07f, 0.11f),
                        gain: 0.55f,
                        perSecond: 900,
                        density: Contour.Through(0.3f, 1, 0.2f),
                        spread: 0.7f,
                        resonance: 3
                    )
                    // The rustle: a leafy hush that sweeps up and fades.
                    .Noise(
                        Contour.Glide(sound.Vary(1500, by: 0.12f), sound.Vary(2600, by: 0.12f)),
                        at: 0.02f,
                        seconds: sound.Between(0.2f, 0.28f),
                        gain: 0.4f,
                        resonance: 1.4f,
                        level: Contour.Hump(0.25f),
                        roughness: 0.6f,
                        lumpsPerSecond: 70
                    )
                    // The faint give of the stem under the fingers.
                    .Thump(sound.Vary(190, by: 0.1f), gain: 0.12f, ring: 0.05f)
        )
        {
            Takes = 6,
        };
}
