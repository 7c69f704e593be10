namespace Lull.Game.Toys.Cut.BulbSmashing;

public static class BulbSmashingSounds
{
    /// <summary>
    /// A thin glass bulb bursting: the sharp pop of its air rushing in, a bright ring of the glass as it goes, and a
    /// shower of tiny pieces tinkling away.
    /// </summary>
    public static SoundClip Smash() =>
        new(
            "bulb smash",
            seconds: 0.7f,
            sound =>
                sound
                    .Pop(sound.Vary(700, by: 0.12f), glide: sound.Between(0.55f, 0.7f), ring: 0.05f, click: 0.8f)
                    .Strike(Substance.Glass, sound.Vary(2600, by: 0.1f), at: 0.004f, gain: 0.45f, hardness: 0.9f)
                    .Crackle(
                        sound.Vary(4200, by: 0.1f),
                        at: 0.01f,
                        seconds: sound.Between(0.45f, 0.6f),
                        gain: 0.55f,
                        perSecond: 160,
                        spread: 0.7f,
                        resonance: 40
                    )
                    .Crackle(2400, at: 0.005f, seconds: 0.08f, gain: 0.5f, perSecond: 900, resonance: 6)
        )
        {
            Takes = 6,
        };
}
