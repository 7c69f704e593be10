namespace Lull.Game.Common.Look;

/// <summary>The few sounds that belong to the app rather than to one toy.</summary>
public static class CommonSounds
{
    /// <summary>A button: a soft wooden tick.</summary>
    public static SoundClip Click() =>
        new(
            "click",
            seconds: 0.14f,
            sound => sound.Pop(sound.Vary(620, 0.03f), glide: 1.3f, ring: 0.06f, click: 0.3f).Click(1700, gain: 0.3f)
        )
        {
            Takes = 3,
            Peak = -14,
        };

    /// <summary>Something is finished: four rising notes.</summary>
    public static SoundClip Success() =>
        new(
            "success",
            seconds: 1.8f,
            sound =>
            {
                float[] notes = [523.25f, 659.26f, 783.99f, 1046.5f];
                for (var i = 0; i < notes.Length; i++)
                    sound.Strike(Substance.Bar, notes[i], at: 0.085f * i, ring: 0.9f + 0.15f * i, hardness: 0.4f);
            }
        );
}
