namespace Lull.Game.Toys.Pop.FishFeeding;

public static class FishFeedingSounds
{
    /// <summary>Flakes rattling in a shaker: a short shower of dry grains.</summary>
    public static SoundClip Sprinkle() =>
        new(
            "food rattle",
            seconds: 0.2f,
            sound => sound.Crackle(sound.Vary(3200, by: 0.1f), seconds: 0.18f, gain: 0.7f, perSecond: 420, resonance: 7)
        )
        {
            Takes = 4,
            Peak = -11,
        };

    /// <summary>A fingernail on thick aquarium glass.</summary>
    public static SoundClip GlassTap() =>
        new(
            "glass tap",
            seconds: 0.5f,
            sound => sound.Strike(Substance.Glass, sound.Vary(1650, by: 0.04f), gain: 0.8f, hardness: 0.75f)
        )
        {
            Takes = 3,
        };

    /// <summary>A startled fish: a quick gulp of water.</summary>
    public static SoundClip Dart() =>
        new(
            "fish dart",
            seconds: 0.3f,
            sound => sound.Bubble(sound.Vary(520, by: 0.15f)).Bubble(sound.Vary(900), at: 0.04f, gain: 0.6f)
        )
        {
            Takes = 3,
        };

    /// <summary>The tank's pump: a soft, steady bubbling.</summary>
    public static SoundClip Bubbling() =>
        SoundClip.Loop(
            "aquarium bubbling",
            seconds: 6,
            sound => sound.Water(1100, gain: 0.5f, perSecond: 26),
            peak: -14
        );
}
