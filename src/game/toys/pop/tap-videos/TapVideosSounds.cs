namespace Lull.Game.Toys.Pop.TapVideos;

public static class TapVideosSounds
{
    private const float BarSeconds = 6;

    /// <summary>The chords, by their lowest notes, one a bar; each bar's plucks wander over the pentatonic scale.</summary>
    private static readonly string[][] Chords =
    [
        ["C3", "G3", "E4"],
        ["A2", "E3", "C4"],
        ["F2", "C3", "A3"],
        ["G2", "D3", "B3"],
    ];

    /// <summary>Warm pads under slow, soft plucks, in a room; four bars that run on into each other.</summary>
    public static SoundClip Music() =>
        SoundClip.Loop(
            "dreamy music",
            seconds: Chords.Length * BarSeconds,
            sound =>
            {
                foreach (var (bar, chord) in Chords.Index())
                {
                    var start = bar * BarSeconds;
                    foreach (var note in chord)
                        sound.Pad(Note.Of(note), at: start, seconds: BarSeconds * 1.35f, gain: 0.2f);
                    for (var beat = 0; beat < 8; beat++)
                    {
                        if (beat % 3 == 2)
                            continue;
                        var pitch = Note.Pentatonic(sound.Pick(0, 1, 2, 3, 4, 5, 6, 7), root: Note.C5);
                        sound.Pluck(pitch, at: start + beat * 0.75f, gain: 0.18f, ring: 1.8f, brightness: 0.2f);
                    }
                }
                sound.Reverb(mix: 0.35f, ring: 2.2f);
            },
            peak: -12
        );
}
