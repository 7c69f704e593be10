namespace Lull.Game.Toys.Cut.FoamCutting;

public static class FoamCuttingSounds
{
    /// <summary>A blade sawing through dry foam: a steady shower of soft, papery grains over a faint rasp. It loops.</summary>
    public static SoundClip Crunch() =>
        SoundClip.Loop(
            "foam crunch",
            seconds: 1.2f,
            sound =>
                sound
                    .Crackle(1500, gain: 0.8f, perSecond: 420, density: 0.8f, spread: 0.8f, resonance: 2)
                    .Crackle(700, gain: 0.45f, perSecond: 140, density: 0.7f, spread: 0.6f, resonance: 1.6f)
                    .Noise(sound.Wander(1100, 0.25f, 6), gain: 0.18f, resonance: 1.2f, roughness: 0.6f),
            peak: -14
        );

    /// <summary>The blade bottoming out on the table: a dull wooden thud with a short metal ring over it.</summary>
    public static SoundClip Thud() =>
        new(
            "foam thud",
            seconds: 0.4f,
            sound =>
                sound
                    .Thump(sound.Vary(95, by: 0.08f), gain: 0.9f, ring: 0.12f)
                    .Strike(Substance.Wood, sound.Vary(230, by: 0.08f), gain: 0.55f, ring: 0.09f, hardness: 0.5f)
                    .Strike(Substance.Metal, sound.Vary(1300, by: 0.05f), at: 0.004f, gain: 0.08f, ring: 0.2f)
        )
        {
            Takes = 4,
        };
}
