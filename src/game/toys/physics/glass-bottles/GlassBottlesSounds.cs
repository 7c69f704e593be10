/*
 * Synthesises the throw and break clips for the glass bottles toy. The scene calls these methods
 * while preparing its templates, outside the per-spawn callbacks, so all balls share one throw
 * clip and bottles of one shape share one break clip. Loudness is not set here for each hit: the
 * controller passes a volume derived from the ball's speed when it plays the break.
 */
namespace Lull.Game.Toys.Physics.GlassBottles;

public static class GlassBottlesSounds
{
    /// <summary>The steel ball thrown: a quick, heavy rush of air.</summary>
    public static SoundClip Throw() =>
        new("steel throw", seconds: 0.35f, sound => sound.Whoosh(sound.Vary(700, by: 0.12f), seconds: 0.3f, gain: 0.8f))
        {
            // The rush lasts 0.3 s of the 0.35 s clip, so lengthen both together.
            Takes = 4,
            Peak = -15,
        };

    /// <summary>A bottle bursting: a hard glass crack, the ring of its body, and a shower of pieces tinkling down.</summary>
    public static SoundClip Break() =>
        new(
            "bottle break",
            seconds: 1,
            sound =>
                sound
                    .Click(sound.Vary(2600, by: 0.12f), gain: 0.9f, ring: 0.008f)
                    .Strike(
                        Substance.Glass,
                        sound.Vary(1400, by: 0.1f),
                        at: 0.002f,
                        gain: 0.5f,
                        ring: 0.25f,
                        hardness: 1
                    )
                    .Crackle(
                        sound.Vary(3000, by: 0.1f),
                        at: 0.005f,
                        seconds: 0.18f,
                        gain: 0.7f,
                        perSecond: 1100,
                        resonance: 8
                    )
                    .Crackle(
                        sound.Vary(4600, by: 0.1f),
                        at: 0.08f,
                        seconds: 0.85f,
                        gain: 0.45f,
                        perSecond: 70,
                        resonance: 40
                    )
        )
        {
            // The last crackle ends at 0.08 + 0.85 = 0.93 s, just inside the one-second clip.
            Takes = 6,
        };
}
