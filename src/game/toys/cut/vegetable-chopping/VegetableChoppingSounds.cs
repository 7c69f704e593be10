namespace Lull.Game.Toys.Cut.VegetableChopping;

public static class VegetableChoppingSounds
{
    /// <summary>
    /// A chop: the blade bursts through crisp flesh in a quick spray of bright grains, and its edge knocks on the
    /// board, a short hollow wooden note with a soft thump under it.
    /// </summary>
    public static SoundClip Chop() =>
        new(
            "vegetable chop",
            seconds: 0.3f,
            sound =>
                sound
                    .Crackle(
                        sound.Vary(2600, by: 0.14f),
                        seconds: 0.035f,
                        gain: 0.7f,
                        perSecond: 1600,
                        spread: 0.6f,
                        resonance: 5
                    )
                    .Crackle(sound.Vary(1200, by: 0.12f), seconds: 0.03f, gain: 0.35f, perSecond: 500, resonance: 3)
                    .Strike(
                        Substance.Wood,
                        sound.Vary(420, by: 0.08f),
                        at: 0.03f,
                        gain: 0.8f,
                        ring: 0.09f,
                        hardness: 0.85f
                    )
                    .Thump(sound.Vary(110, by: 0.1f), at: 0.03f, gain: 0.45f, ring: 0.08f)
        )
        {
            Takes = 6,
        };

    /// <summary>A vegetable rolled onto its board: a short rub of skin on wood and a soft settling knock.</summary>
    public static SoundClip Arrive() =>
        new(
            "vegetable arrives",
            seconds: 0.55f,
            sound =>
                sound
                    .Rub(sound.Vary(700, by: 0.1f), seconds: 0.4f, gain: 0.5f, grit: 0.2f)
                    .Strike(
                        Substance.Wood,
                        sound.Vary(260, by: 0.08f),
                        at: 0.4f,
                        gain: 0.45f,
                        ring: 0.1f,
                        hardness: 0.4f
                    )
        )
        {
            Takes = 3,
            Peak = -14,
        };
}
