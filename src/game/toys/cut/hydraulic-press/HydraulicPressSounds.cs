namespace Lull.Game.Toys.Cut.HydraulicPress;

public static class HydraulicPressSounds
{
    /// <summary>The pump driving the ram: a low motor under strain, a thin whine of the oil and a soft rush of it.</summary>
    public static SoundClip Pressing() =>
        SoundClip.Loop(
            "press motor",
            seconds: 3,
            sound =>
                sound
                    .Hum(sound.Wander(96, 0.02f, 9), gain: 0.55f, brightness: 0.65f, noise: 0.25f, wobble: 0.01f)
                    .Hum(sound.Wander(410, 0.015f, 6), gain: 0.12f, brightness: 0.2f, noise: 0)
                    .Noise(sound.Wander(700, 0.15f, 12), gain: 0.2f, resonance: 2, roughness: 0.4f)
        );

    /// <summary>The valve opening as the plate lets go: a sharp hiss of air that falls away, over a clunk of the ram.</summary>
    public static SoundClip Release() =>
        new(
            "press hiss",
            seconds: 0.7f,
            sound =>
                sound
                    .Noise(
                        Contour.Glide(sound.Vary(4200, 0.1f), 1800),
                        seconds: 0.65f,
                        gain: 0.55f,
                        resonance: 1.2f,
                        level: Contour.Fall
                    )
                    .Thump(sound.Vary(90, 0.1f), gain: 0.45f, ring: 0.12f)
                    .Strike(Substance.Metal, sound.Vary(620, 0.08f), at: 0.005f, gain: 0.12f, hardness: 0.4f)
        )
        {
            Takes = 4,
        };

    /// <summary>The heavy blow of the plate going through: a deep thud and a crunch of what it crushes.</summary>
    public static SoundClip Crash() =>
        new(
            "press crash",
            seconds: 0.9f,
            sound =>
                sound
                    .Thump(sound.Vary(62, 0.1f), gain: 0.9f, ring: 0.3f)
                    .Crackle(sound.Vary(900, 0.12f), seconds: 0.35f, gain: 0.55f, perSecond: 500, resonance: 3)
                    .Strike(Substance.Metal, sound.Vary(180, 0.05f), at: 0.01f, gain: 0.18f, ring: 0.5f, hardness: 0.6f)
        )
        {
            Takes = 4,
        };

    /// <summary>A first crack as a piece gives way: a sharp snap and a few grains.</summary>
    public static SoundClip Crack(string name, Substance substance, float hertz) =>
        new(
            name,
            seconds: 0.35f,
            sound =>
                sound
                    .Click(sound.Vary(hertz * 1.5f, 0.1f), gain: 0.7f, ring: 0.02f)
                    .Strike(substance, sound.Vary(hertz, 0.08f), at: 0.002f, gain: 0.45f, hardness: 0.9f)
                    .Crackle(
                        sound.Vary(hertz * 1.2f, 0.1f),
                        at: 0.004f,
                        seconds: 0.2f,
                        gain: 0.4f,
                        perSecond: 250,
                        resonance: 8
                    )
        )
        {
            Takes = 3,
        };

    /// <summary>A tin can folding and bursting: a dull clang and a quick crumple of foil.</summary>
    public static SoundClip Tin() =>
        new(
            "tin crush",
            seconds: 0.8f,
            sound =>
                sound
                    .Strike(Substance.Metal, sound.Vary(520, 0.1f), gain: 0.4f, ring: 0.35f, hardness: 0.7f)
                    .Crackle(
                        sound.Vary(2800, 0.12f),
                        at: 0.01f,
                        seconds: 0.45f,
                        gain: 0.6f,
                        perSecond: 420,
                        resonance: 12
                    )
                    .Crackle(sound.Vary(1300, 0.1f), seconds: 0.2f, gain: 0.35f, perSecond: 300, resonance: 4)
        )
        {
            Takes = 4,
        };

    /// <summary>Glass bursting: a bright ring and a long shower of tinkling pieces.</summary>
    public static SoundClip Glass() =>
        new(
            "glass burst",
            seconds: 0.9f,
            sound =>
                sound
                    .Strike(Substance.Glass, sound.Vary(2300, 0.1f), gain: 0.45f, hardness: 0.95f)
                    .Crackle(
                        sound.Vary(4200, 0.1f),
                        at: 0.01f,
                        seconds: 0.7f,
                        gain: 0.6f,
                        perSecond: 180,
                        resonance: 40
                    )
                    .Crackle(2500, at: 0.003f, seconds: 0.08f, gain: 0.5f, perSecond: 900, resonance: 6)
        )
        {
            Takes = 5,
        };

    /// <summary>A rubber toy giving out: a squeak of the squeezed air, then a soft, deep pop.</summary>
    public static SoundClip Rubber() =>
        new(
            "rubber burst",
            seconds: 0.6f,
            sound =>
                sound
                    .Squeak(sound.Vary(760, 0.1f), seconds: 0.22f, gain: 0.5f, glide: 1.5f)
                    .Pop(sound.Vary(240, 0.1f), at: 0.2f, glide: 0.6f, ring: 0.12f, click: 0.5f, gain: 0.8f)
                    .Strike(Substance.Rubber, sound.Vary(200, 0.08f), at: 0.21f, gain: 0.35f)
        )
        {
            Takes = 4,
        };

    /// <summary>China shattering: a hard, high clink and a scatter of small pieces on steel.</summary>
    public static SoundClip China() =>
        new(
            "china smash",
            seconds: 0.8f,
            sound =>
                sound
                    .Strike(Substance.Ceramic, sound.Vary(1500, 0.1f), gain: 0.5f, hardness: 0.9f)
                    .Strike(Substance.Ceramic, sound.Vary(2300, 0.1f), at: 0.03f, gain: 0.3f, hardness: 0.9f)
                    .Crackle(
                        sound.Vary(3000, 0.1f),
                        at: 0.02f,
                        seconds: 0.55f,
                        gain: 0.5f,
                        perSecond: 120,
                        resonance: 20
                    )
        )
        {
            Takes = 4,
        };

    /// <summary>Hard candy cracking through: a glassy snap and a dry, sugary crunch.</summary>
    public static SoundClip Candy() =>
        new(
            "candy crunch",
            seconds: 0.6f,
            sound =>
                sound
                    .Strike(Substance.Glass, sound.Vary(1700, 0.1f), gain: 0.3f, ring: 0.15f, hardness: 0.8f)
                    .Crackle(sound.Vary(1500, 0.12f), seconds: 0.45f, gain: 0.75f, perSecond: 650, resonance: 7)
        )
        {
            Takes = 4,
        };

    /// <summary>A hard plastic shell cracking open: a hollow clack and a rattle of its pieces.</summary>
    public static SoundClip Plastic() =>
        new(
            "plastic crack",
            seconds: 0.6f,
            sound =>
                sound
                    .Strike(Substance.Plastic, sound.Vary(900, 0.1f), gain: 0.55f, hardness: 0.8f)
                    .Crackle(
                        sound.Vary(1900, 0.1f),
                        at: 0.01f,
                        seconds: 0.35f,
                        gain: 0.45f,
                        perSecond: 200,
                        resonance: 5
                    )
        )
        {
            Takes = 4,
        };

    /// <summary>The workshop at rest: a soft low pad on a gentle hum, that loops without a seam.</summary>
    public static SoundClip Workshop() =>
        SoundClip.Loop(
            "press workshop",
            seconds: 8,
            sound =>
                sound
                    .Pad(Note.Pentatonic(0, Note.C4 / 2), gain: 0.35f, brightness: 0.2f)
                    .Pad(Note.Pentatonic(2, Note.C4 / 2), gain: 0.25f, brightness: 0.2f)
                    .Pad(Note.Pentatonic(4, Note.C4 / 2), gain: 0.2f, brightness: 0.25f)
                    .Noise(sound.Wander(300, 0.2f, 4), gain: 0.08f, resonance: 0.8f),
            peak: -18
        );
}
