namespace Lull.Game.Toys.Pop.PopIt;

public static class PopItSounds
{
    /// <summary>A silicone dome turning inside out: a hollow, falling pop over the dull knock of the board.</summary>
    public static SoundClip Pop() =>
        new(
            "pop-it pop",
            seconds: 0.22f,
            sound =>
                sound
                    .Pop(sound.Vary(470, by: 0.18f), glide: 0.62f, ring: sound.Vary(0.1f, by: 0.2f), click: 0.35f)
                    .Strike(Substance.Rubber, sound.Vary(210), at: 0.006f, gain: 0.45f)
        )
        {
            Takes = 8,
        };
}
