namespace Lull.Game.Toys.Physics.StoneThrowing;

public static class StoneThrowingSounds
{
    /// <summary>A stone flicked out over the water: a quick rush of air.</summary>
    public static SoundClip Throw() =>
        new(
            "stone throw",
            seconds: 0.35f,
            sound => sound.Whoosh(sound.Vary(1300, by: 0.12f), seconds: 0.3f, gain: 0.8f)
        )
        {
            Takes = 4,
            Peak = -15,
        };

    /// <summary>A stone skipping off the water: a bright plip and a little splash.</summary>
    public static SoundClip Plip() =>
        new(
            "stone plip",
            seconds: 0.35f,
            sound =>
                sound
                    .Pop(sound.Vary(820, by: 0.15f), glide: sound.Between(1.5f, 1.9f), ring: 0.06f, click: 0.5f)
                    .Water(sound.Vary(1100, by: 0.1f), seconds: 0.25f, gain: 0.5f, perSecond: 60)
        )
        {
            Takes = 6,
        };

    /// <summary>The duck's quack: a short nasal call that falls away.</summary>
    public static SoundClip Quack() =>
        new(
            "duck quack",
            seconds: 0.4f,
            sound =>
                sound
                    .Hum(
                        Contour.Glide(sound.Vary(560, by: 0.05f), 380),
                        seconds: 0.22f,
                        gain: 0.8f,
                        brightness: 1,
                        noise: 0.35f,
                        level: Contour.Hump(0.15f),
                        wobble: 0.03f
                    )
                    .Noise(
                        Contour.Glide(2200, 1400),
                        seconds: 0.2f,
                        gain: 0.3f,
                        resonance: 5,
                        level: Contour.Hump(0.2f)
                    )
        )
        {
            Takes = 3,
        };
}
