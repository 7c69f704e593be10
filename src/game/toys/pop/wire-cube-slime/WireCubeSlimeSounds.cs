namespace Lull.Game.Toys.Pop.WireCubeSlime;

public static class WireCubeSlimeSounds
{
    /// <summary>Slime squeezed through wire: a wet squelch full of tiny bursting bubbles, with a soft low push under it.</summary>
    public static SoundClip Squish() =>
        new(
            "slime squish",
            seconds: 0.45f,
            sound =>
                sound
                    .Squish(sound.Vary(520, by: 0.15f), seconds: 0.4f, gain: 0.9f, wetness: 0.8f)
                    .Thump(sound.Vary(110, by: 0.1f), gain: 0.25f, ring: 0.12f)
        )
        {
            Takes = 6,
        };
}
