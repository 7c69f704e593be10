namespace Lull.Game.Toys.Gadget.Battery;

public static class BatterySounds
{
    /// <summary>Current going through: a low transformer hum under a shower of small sparks that snap and fizz.</summary>
    public static SoundClip Charging() =>
        SoundClip.Loop(
            "battery charging",
            seconds: 2.4f,
            sound =>
                sound
                    .Hum(100, gain: 0.45f, brightness: 0.55f, noise: 0.08f, wobble: 0.01f)
                    .Crackle(
                        2400,
                        gain: 0.8f,
                        perSecond: 70,
                        density: sound.Wander(0.6f, 0.6f, 9),
                        spread: 0.8f,
                        resonance: 5
                    )
                    .Crackle(5200, gain: 0.25f, perSecond: 220, density: sound.Wander(0.5f, 0.5f, 14), resonance: 2),
            peak: -11
        );
}
