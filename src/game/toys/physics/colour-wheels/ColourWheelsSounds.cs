namespace Lull.Game.Toys.Physics.ColourWheels;

public static class ColourWheelsSounds
{
    /// <summary>A ring clicks into its next notch: a short plastic tick over the snap of a detent.</summary>
    public static SoundClip Tick() =>
        new(
            "wheel tick",
            seconds: 0.12f,
            sound =>
                sound
                    .Strike(Substance.Wood, sound.Vary(1500, by: 0.1f), gain: 0.7f, ring: 0.02f, hardness: 0.85f)
                    .Click(sound.Vary(3400, by: 0.12f), gain: 0.35f)
        )
        {
            Takes = 6,
        };

    /// <summary>The disc comes whole: a bright chime rising through the pentatonic scale over a soft pad.</summary>
    public static SoundClip Complete() =>
        new(
            "wheel complete",
            seconds: 1.8f,
            sound =>
            {
                float[] notes = [587.33f, 659.25f, 783.99f, 880, 1174.66f];
                for (var i = 0; i < notes.Length; i++)
                    sound.Chime(
                        notes[i],
                        at: 0.09f * i + sound.Between(0, 0.015f),
                        gain: (i == notes.Length - 1 ? 0.8f : 0.55f) * sound.Between(0.85f, 1),
                        ring: 0.9f
                    );
                sound.Pad(293.66f, seconds: 1.4f, gain: 0.22f).Reverb(0.3f, 1.2f);
            }
        )
        {
            Takes = 3,
        };
}
