namespace Lull.Game.Toys.Physics.SlidingPuzzle;

public static class SlidingPuzzleSounds
{
    /// <summary>A wooden tile slides in its tray and bumps softly home.</summary>
    public static SoundClip Slide() =>
        new(
            "tile slide",
            seconds: 0.3f,
            sound =>
            {
                // No two slides are the same length, so the bump home comes a little sooner or later.
                var slide = sound.Between(0.11f, 0.18f);
                sound
                    .Rub(sound.Vary(1100, by: 0.15f), seconds: slide, gain: sound.Between(0.28f, 0.4f), grit: 0.45f)
                    .Strike(
                        Substance.Wood,
                        sound.Vary(520, by: 0.1f),
                        at: slide - 0.03f,
                        gain: sound.Between(0.6f, 0.8f),
                        ring: 0.06f,
                        hardness: sound.Between(0.3f, 0.5f)
                    );
            }
        )
        {
            Takes = 5,
        };

    /// <summary>The picture is whole: a glittering run of chimes up the pentatonic scale.</summary>
    public static SoundClip Whole() =>
        new(
            "picture whole",
            seconds: 2,
            sound =>
            {
                float[] notes = [783.99f, 880, 1046.5f, 1174.66f, 1318.51f, 1567.98f];
                for (var i = 0; i < notes.Length; i++)
                    sound.Chime(notes[i], at: 0.07f * i, gain: 0.55f, ring: 1);
                sound.Pad(392, at: 0.05f, seconds: 1.4f, gain: 0.22f).Reverb(0.3f, 1.3f);
            }
        )
        {
            Takes = 2,
        };
}
