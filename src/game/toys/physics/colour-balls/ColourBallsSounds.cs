namespace Lull.Game.Toys.Physics.ColourBalls;

public static class ColourBallsSounds
{
    /// <summary>A ball flung off the hand: a short rush of air.</summary>
    public static SoundClip Throw() =>
        new("ball throw", seconds: 0.4f, sound => sound.Whoosh(sound.Vary(900, by: 0.12f), seconds: 0.35f, gain: 0.8f))
        {
            Takes = 4,
            Peak = -14,
        };

    /// <summary>A paint ball bursting on the board: a wet slap and a spatter.</summary>
    public static SoundClip Splat() =>
        new(
            "paint splat",
            seconds: 0.45f,
            sound =>
                sound
                    .Thump(sound.Vary(170, by: 0.1f), gain: 0.7f, ring: 0.1f)
                    .Squish(sound.Vary(480, by: 0.12f), seconds: 0.25f, gain: 0.8f, wetness: 0.9f)
                    .Crackle(
                        sound.Vary(2200, by: 0.12f),
                        at: 0.01f,
                        seconds: 0.2f,
                        gain: 0.3f,
                        perSecond: 300,
                        resonance: 3
                    )
                    .Pop(sound.Vary(300, by: 0.15f), glide: 0.6f, ring: 0.06f, click: 0.4f, gain: 0.5f)
        )
        {
            Takes = 5,
        };
}
