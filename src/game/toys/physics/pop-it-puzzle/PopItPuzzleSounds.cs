namespace Lull.Game.Toys.Physics.PopItPuzzle;

public static class PopItPuzzleSounds
{
    /// <summary>A silicone bubble pushed through: a soft, round pop.</summary>
    public static SoundClip Pop() =>
        new(
            "puzzle pop",
            seconds: 0.18f,
            sound => sound.Pop(sound.Vary(430, by: 0.15f), glide: sound.Between(0.62f, 0.75f), ring: 0.07f, click: 0.3f)
        )
        {
            Takes = 8,
        };

    /// <summary>A piece pressed into its place: a snug rubbery click.</summary>
    public static SoundClip Click() =>
        new(
            "piece click",
            seconds: 0.16f,
            sound =>
                sound
                    .Click(sound.Vary(1700, by: 0.1f), gain: 0.8f, ring: 0.012f)
                    .Strike(Substance.Rubber, sound.Vary(300, by: 0.1f), at: 0.004f, gain: 0.6f)
        )
        {
            Takes = 4,
        };

    /// <summary>The board made whole: a sweep of bright chimes, like light running over it.</summary>
    public static SoundClip Shine() =>
        new(
            "board shine",
            seconds: 1.2f,
            sound =>
            {
                float[] notes = [783.99f, 987.77f, 1174.66f, 1567.98f];
                for (var i = 0; i < notes.Length; i++)
                    sound.Chime(notes[i], at: 0.06f * i + sound.Between(0, 0.01f), gain: 0.5f, ring: 0.7f);
                sound.Reverb(0.25f, 1);
            }
        )
        {
            Takes = 2,
        };

    /// <summary>Every bubble popped: soft plucks up the pentatonic scale over a warm pad.</summary>
    public static SoundClip Success() =>
        new(
            "puzzle success",
            seconds: 1.5f,
            sound =>
            {
                float[] notes = [587.33f, 659.25f, 783.99f, 880, 1174.66f];
                for (var i = 0; i < notes.Length; i++)
                    sound.Pluck(notes[i], at: 0.09f * i + sound.Between(0, 0.012f), gain: 0.7f, ring: 0.9f);
                sound.Pad(293.66f, seconds: 1.2f, gain: 0.22f).Reverb(0.28f, 1.2f);
            }
        )
        {
            Takes = 2,
        };

    /// <summary>Confetti falling: a light paper rustle.</summary>
    public static SoundClip Shower() =>
        new(
            "confetti shower",
            seconds: 1.4f,
            sound =>
                sound.Crackle(
                    sound.Vary(3200, by: 0.1f),
                    seconds: 1.3f,
                    gain: 0.5f,
                    perSecond: 260,
                    density: Contour.Fall,
                    spread: 0.6f,
                    resonance: 3
                )
        )
        {
            Takes = 2,
            Peak = -18,
        };
}
