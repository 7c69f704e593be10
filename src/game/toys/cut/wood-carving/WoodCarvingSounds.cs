namespace Lull.Game.Toys.Cut.WoodCarving;

public static class WoodCarvingSounds
{
    /// <summary>
    /// A blade shaving hard wood: a dry, grainy rasp with the small snaps of fibres giving way. It loops; the tool sets
    /// its volume.
    /// </summary>
    public static SoundClip Rasp() =>
        SoundClip.Loop(
            "wood rasp",
            seconds: 2.2f,
            sound =>
                sound
                    .Rub(1300, gain: 0.85f, grit: 0.9f, level: 1)
                    .Crackle(2400, gain: 0.4f, perSecond: 140, density: 1, resonance: 4)
                    .Noise(420, gain: 0.25f, resonance: 1.5f, level: 1, roughness: 0.6f, lumpsPerSecond: 24)
        );
}
