namespace Lull.Game.Toys.Gadget.Xylophone;

public static class XylophoneSounds
{
    /// <summary>The bars play the major scale up from this C.</summary>
    public const float LowestNote = Note.C5;

    /// <summary>
    /// A hardwood bar whose underside is cut away so that its first overtone lies a twelfth above the note and the next
    /// two octaves and a fifth up; the high modes die much sooner than the note.
    /// </summary>
    public static readonly Substance Rosewood = new(
        LowestNote,
        Ring: 0.75f,
        Damping: 1.1f,
        Contact: 0.16f,
        Modes: [(1, 1), (3, 0.32f), (6.1f, 0.09f)]
    );

    public static float Pitch(int bar) => Note.Major(bar, LowestNote);

    /// <summary>A bar struck with a hard rubber mallet: a short knock of noise, then the modes ringing out.</summary>
    public static SoundClip Bar(int bar) =>
        new(
            $"xylophone {bar}",
            seconds: 1.1f,
            sound =>
                sound
                    .Strike(Rosewood, Pitch(bar), hardness: sound.Vary(0.62f, by: 0.08f), gain: sound.Vary(0.9f, 0.05f))
                    .Click(Math.Clamp(Pitch(bar) * 3.2f, 1800, 4200), gain: 0.12f, ring: 0.004f)
        )
        {
            Takes = 3,
            Peak = -14,
        };
}
