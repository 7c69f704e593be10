namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>The squelches that play under the finger, and the nature loops of the sound panel.</summary>
public static class SlimeSimulatorSounds
{
    /// <summary>The squish sounds by their names in a recipe.</summary>
    public static readonly string[] SquishNames = ["slime", "waves", "fire", "forest", "rain"];

    /// <summary>As the creator shows them.</summary>
    public static readonly string[] SquishTitles = ["Bubble Slime", "Water", "Fire", "Forest", "Rain"];

    public static SoundClip Squish(string name) =>
        name switch
        {
            "waves" => Watery(),
            "fire" => Crackling(),
            "forest" => Leafy(),
            "rain" => Pattering(),
            _ => Bubbly(),
        };

    /// <summary>Thick slime kneaded on and on: a wet, slowly changing squelch with bubbles popping in it.</summary>
    public static SoundClip Bubbly() =>
        SoundClip.Loop(
            "slime squelch",
            seconds: 4,
            sound =>
                sound
                    .Squish(520, gain: 0.9f, wetness: 0.7f)
                    .Squish(330, gain: 0.45f, wetness: 0.3f)
                    .Crackle(2600, gain: 0.08f, perSecond: 40, density: Contour.Hold),
            peak: -11
        );

    /// <summary>A squelch with water sloshing through it.</summary>
    public static SoundClip Watery() =>
        SoundClip.Loop(
            "slime slosh",
            seconds: 4,
            sound => sound.Squish(460, gain: 0.7f, wetness: 0.9f).Water(650, gain: 0.45f, perSecond: 45),
            peak: -11
        );

    /// <summary>A squelch that crackles like a small fire.</summary>
    public static SoundClip Crackling() =>
        SoundClip.Loop(
            "slime crackle",
            seconds: 4,
            sound =>
                sound
                    .Squish(420, gain: 0.7f, wetness: 0.4f)
                    .Crackle(1500, gain: 0.35f, perSecond: 28, density: Contour.Hold, resonance: 3),
            peak: -11
        );

    /// <summary>A squelch with a rustle of leaves in it.</summary>
    public static SoundClip Leafy() =>
        SoundClip.Loop(
            "slime rustle",
            seconds: 4,
            sound =>
                sound
                    .Squish(600, gain: 0.75f, wetness: 0.5f)
                    .Crackle(2200, gain: 0.18f, perSecond: 160, density: Contour.Hold, spread: 0.6f),
            peak: -11
        );

    /// <summary>A squelch with drops pattering on it.</summary>
    public static SoundClip Pattering() =>
        SoundClip.Loop(
            "slime patter",
            seconds: 4,
            sound => sound.Squish(560, gain: 0.7f, wetness: 0.6f).Water(1700, gain: 0.35f, perSecond: 120),
            peak: -11
        );

    public static SoundClip Rain() =>
        SoundClip.Loop(
            "rain loop",
            seconds: 6,
            sound => sound.Water(1900, gain: 0.6f, perSecond: 260).Wind(900, gain: 0.3f),
            peak: -14
        );

    public static SoundClip Forest() =>
        SoundClip.Loop(
            "forest loop",
            seconds: 8,
            sound =>
            {
                sound.Wind(450, gain: 0.5f).Crackle(2400, gain: 0.06f, perSecond: 60, density: Contour.Hold);
                foreach (var (at, step) in new[] { (0.6f, 9), (0.75f, 11), (3.2f, 12), (3.3f, 10), (5.9f, 9) })
                    sound.Chime(Note.Pentatonic(step, Note.C6 / 2), at: at, gain: 0.12f, ring: 0.15f);
            },
            peak: -14
        );

    public static SoundClip Wave() =>
        SoundClip.Loop(
            "wave loop",
            seconds: 8,
            sound => sound.Wind(300, gain: 0.7f).Water(500, gain: 0.35f, perSecond: 30),
            peak: -14
        );

    public static SoundClip Fire() =>
        SoundClip.Loop(
            "fire loop",
            seconds: 6,
            sound =>
                sound
                    .Noise(260, gain: 0.25f, resonance: 0.8f)
                    .Crackle(1300, gain: 0.5f, perSecond: 22, density: Contour.Hold, resonance: 3),
            peak: -14
        );
}
