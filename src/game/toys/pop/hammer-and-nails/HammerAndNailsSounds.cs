namespace Lull.Game.Toys.Pop.HammerAndNails;

public static class HammerAndNailsSounds
{
    /// <summary>
    /// Steel on a nail head: a short clink that dies at once, as a nail held fast in wood cannot ring, over the
    /// wooden thud of the nail going in. No two blows land alike, so each take strikes its own pitch.
    /// </summary>
    public static SoundClip Nail() =>
        new(
            "hammer nail",
            seconds: 0.35f,
            sound =>
                sound
                    .Strike(
                        Substance.Metal with
                        {
                            Damping = 1.1f,
                            Contact = 0.6f,
                        },
                        sound.Between(2300, 3400),
                        gain: 0.75f,
                        ring: sound.Between(0.035f, 0.06f),
                        hardness: 1
                    )
                    .Click(sound.Between(3600, 4800), gain: 0.45f, ring: 0.01f)
                    .Strike(Substance.Wood, sound.Between(210, 300), at: 0.002f, gain: 0.8f, hardness: 0.75f)
                    .Thump(sound.Between(115, 150), at: 0.003f, gain: 0.55f, ring: 0.12f)
        )
        {
            Takes = 8,
            Peak = -4,
        };

    /// <summary>The hammer's face on bare plank: a dull, dry knock with a puff of grit in it.</summary>
    public static SoundClip Wood() =>
        new(
            "hammer wood",
            seconds: 0.3f,
            sound =>
                sound
                    .Strike(Substance.Wood, sound.Between(170, 250), gain: 0.9f, hardness: sound.Between(0.6f, 0.8f))
                    .Thump(sound.Between(100, 135), gain: 0.65f, ring: 0.14f)
                    .Crackle(sound.Between(1100, 1700), seconds: 0.05f, gain: 0.22f, perSecond: 400, resonance: 3)
        )
        {
            Takes = 6,
            Peak = -5,
        };

    /// <summary>The plank turns over: a soft rush of air and a knock as it settles.</summary>
    public static SoundClip Turn() =>
        new(
            "hammer board turns",
            seconds: 1.1f,
            sound =>
                sound
                    .Whoosh(500, seconds: 0.8f, gain: 0.5f)
                    .Strike(Substance.Wood, 170, at: 0.92f, gain: 0.5f, hardness: 0.4f)
        )
        {
            Peak = -10,
        };
}
