namespace Lull.Game.Toys.Cut.SoapCutting;

public static class SoapCuttingSounds
{
    /// <summary>A blade through firm soap: a dense shower of dry, crisp grains, and a softer crumble under it.</summary>
    public static SoundClip Cut() =>
        new(
            "soap cut",
            seconds: 0.14f,
            sound =>
                sound
                    .Crackle(
                        sound.Vary(2300, by: 0.12f),
                        seconds: 0.11f,
                        gain: 0.8f,
                        perSecond: 1100,
                        spread: 0.7f,
                        resonance: 7
                    )
                    .Crackle(sound.Vary(1100, by: 0.1f), seconds: 0.07f, gain: 0.45f, perSecond: 260, resonance: 3)
        )
        {
            Takes = 6,
        };
}
