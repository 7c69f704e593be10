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

    /// <summary>The blade bottoming out on the table: a dull, padded thud, muffled by the foam round it.</summary>
    public static SoundClip Thud() =>
        new(
            "foam thud",
            seconds: 0.4f,
            sound =>
                sound
                    .Noise(sound.Vary(150, by: 0.15f), seconds: 0.1f, gain: 0.9f, resonance: 0.8f, level: Contour.Fall)
                    .Strike(Substance.Wood, sound.Vary(230, by: 0.15f), gain: 0.45f, ring: 0.05f, hardness: 0.35f)
                    .Crackle(sound.Vary(900, by: 0.15f), seconds: 0.05f, gain: 0.3f, perSecond: 400, resonance: 1.6f)
        )
        {
            Takes = 6,
        };
}
