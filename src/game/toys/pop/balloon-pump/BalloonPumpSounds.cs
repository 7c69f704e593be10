namespace Lull.Game.Toys.Pop.BalloonPump;

public static class BalloonPumpSounds
{
    /// <summary>Air driven down a hand pump: a breathy whoosh that rises and falls.</summary>
    public static SoundClip Whoosh() =>
        new(
            "pump whoosh",
            seconds: 0.45f,
            sound =>
                sound
                    .Whoosh(sound.Vary(900, by: 0.12f), seconds: 0.42f, gain: 0.8f)
                    .Strike(Substance.Plastic, sound.Vary(260), at: 0.005f, gain: 0.25f, hardness: 0.3f)
        )
        {
            Takes = 4,
        };

    /// <summary>A balloon bursting: a hard crack of noise, a low thump and a short tail.</summary>
    public static SoundClip Bang() =>
        new(
            "balloon bang",
            seconds: 0.6f,
            sound =>
                sound
                    .Noise(2600, seconds: 0.09f, gain: 1.2f, resonance: 0.6f, level: Contour.Fall)
                    .Thump(110, gain: 0.9f, ring: 0.25f)
                    .Crackle(3000, at: 0.02f, seconds: 0.15f, gain: 0.25f, perSecond: 200)
        )
        {
            Takes = 3,
            Peak = -6,
        };
}
