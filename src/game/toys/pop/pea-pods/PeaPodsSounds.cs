namespace Lull.Game.Toys.Pop.PeaPods;

public static class PeaPodsSounds
{
    /// <summary>A plump pea squeezed out of its pod: a wet rising pop with a little squelch.</summary>
    public static SoundClip Pop() =>
        new(
            "pea pop",
            seconds: 0.25f,
            sound =>
                sound
                    .Pop(sound.Vary(360, by: 0.18f), glide: sound.Between(1.5f, 1.9f), ring: 0.08f, click: 0.45f)
                    .Squish(sound.Vary(900, by: 0.2f), seconds: 0.07f, gain: 0.3f)
        )
        {
            Takes = 6,
        };
}
