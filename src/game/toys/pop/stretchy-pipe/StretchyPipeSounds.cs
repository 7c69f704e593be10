namespace Lull.Game.Toys.Pop.StretchyPipe;

public static class StretchyPipeSounds
{
    /// <summary>One pleat of plastic tube popping over: a dry little creak; in quick succession they ripple.</summary>
    public static SoundClip Creak() =>
        new(
            "pipe creak",
            seconds: 0.08f,
            sound =>
                sound
                    .Click(sound.Vary(1500, by: 0.25f), gain: 0.7f, ring: 0.012f)
                    .Strike(Substance.Plastic, sound.Vary(820, by: 0.2f), at: 0.002f, gain: 0.35f, hardness: 0.6f)
        )
        {
            Takes = 8,
            Peak = -8,
        };
}
