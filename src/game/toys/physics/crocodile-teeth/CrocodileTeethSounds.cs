namespace Lull.Game.Toys.Physics.CrocodileTeeth;

public static class CrocodileTeethSounds
{
    /// <summary>A plastic tooth pushed down into its socket: a bright little pop.</summary>
    public static SoundClip Pop() =>
        new(
            "tooth pop",
            seconds: 0.16f,
            sound =>
                sound
                    .Pop(sound.Vary(760, by: 0.15f), glide: sound.Between(0.6f, 0.75f), ring: 0.05f, click: 0.5f)
                    .Strike(Substance.Plastic, sound.Vary(1300, by: 0.1f), gain: 0.3f, ring: 0.04f)
        )
        {
            Takes = 6,
        };

    /// <summary>The jaws snapping shut: a hard plastic clack with a knock under it.</summary>
    public static SoundClip Chomp() =>
        new(
            "jaws snap",
            seconds: 0.3f,
            sound =>
                sound
                    .Strike(Substance.Plastic, sound.Vary(420, by: 0.08f), gain: 0.9f, ring: 0.12f, hardness: 0.9f)
                    .Click(sound.Vary(2400, by: 0.1f), gain: 0.6f)
                    .Thump(sound.Vary(140, by: 0.1f), gain: 0.6f, ring: 0.12f)
        )
        {
            Takes = 3,
        };

    /// <summary>The spring that throws the jaws shut: a soft, springy bang that booms away.</summary>
    public static SoundClip Bang() =>
        new(
            "jaws bang",
            seconds: 0.9f,
            sound =>
                sound
                    .Thump(sound.Vary(95, by: 0.08f), gain: 1, ring: 0.45f)
                    .Noise(Contour.Glide(1800, 300), seconds: 0.5f, gain: 0.5f, resonance: 0.9f, level: Contour.Fall)
                    .Crackle(2200, at: 0.02f, seconds: 0.3f, gain: 0.25f, perSecond: 200, resonance: 5)
        )
        {
            Takes = 2,
            Peak = -6,
        };
}
