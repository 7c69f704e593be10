namespace Lull.Game.Toys.Pop.Balloons;

public static class BalloonsSounds
{
    /// <summary>
    /// Balloons bursting, three sizes of bang: a crack of noise over a low thump of the air let go, with the rubber
    /// slapping back in a short rattle.
    /// </summary>
    public static SoundClip[] Bangs() =>
        [Bang("balloon bang", 1.0f), Bang("balloon bang big", 0.8f), Bang("balloon bang small", 1.25f)];

    private static SoundClip Bang(string name, float size) =>
        new(
            name,
            seconds: 0.4f,
            sound =>
                sound
                    .Noise(
                        sound.Vary(2400 * size, by: 0.15f),
                        seconds: 0.09f,
                        gain: 0.9f,
                        resonance: 0.7f,
                        level: Contour.Fall * Contour.Fall
                    )
                    .Click(sound.Vary(1500 * size, by: 0.1f), gain: 0.9f, ring: 0.02f)
                    .Thump(sound.Vary(110 * size, by: 0.1f), gain: 0.8f, ring: 0.22f)
                    .Crackle(2000 * size, at: 0.01f, seconds: 0.06f, gain: 0.2f, perSecond: 300)
        )
        {
            Takes = 4,
        };
}
