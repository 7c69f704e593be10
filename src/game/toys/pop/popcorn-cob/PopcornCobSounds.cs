namespace Lull.Game.Toys.Pop.PopcornCob;

public static class PopcornCobSounds
{
    /// <summary>A kernel bursting: a hard little crack with a puff of crackle after it.</summary>
    public static SoundClip Pop() =>
        new(
            "popcorn pop",
            seconds: 0.2f,
            sound =>
                sound
                    .Pop(sound.Vary(700, by: 0.25f), glide: 0.5f, ring: 0.04f, click: 0.8f)
                    .Crackle(sound.Vary(2200, by: 0.2f), at: 0.01f, seconds: 0.08f, gain: 0.35f, perSecond: 260)
        )
        {
            Takes = 8,
        };
}
