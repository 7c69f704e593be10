namespace Lull.Engine.Rendering;

/// <summary>What becomes of an emitter's object when its last particle has gone.</summary>
public enum WhenDone
{
    Stay,

    /// <summary>Deactivates it, so that activating it plays the effect again.</summary>
    Hide,

    Destroy,
}

/// <summary>
/// Sparks, crumbs, smoke and confetti. Lengths are in the object's own units (pixels on a canvas), so scaling the
/// object scales the effect. All settings may change while it plays.
/// </summary>
/// <example><c>new ParticleEmitter { Burst = 20, Speed = (2, 5), Gravity = new(0, -9, 0), WhenDone = WhenDone.Hide }</c></example>
public sealed partial class ParticleEmitter : Drawable
{
    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Later bursts, by seconds into the round.</summary>
    public (float Seconds, int Count)[] LaterBursts { get; set; } = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>Seconds in one round of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Starts round after round; switched off, it ends with the round it is in.</summary>
    public bool Loops { get; set; }

    /// <summary>Seconds from playing to the first round.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds that have seemingly passed when it starts, so that snow is already falling.</summary>
    public float HeadStart { get; set; }

    public bool PlaysOnActivation { get; set; } = true;

    /// <summary>The tap: while it is off the rounds go on, but give no particles.</summary>
    public bool Emits { get; set; } = true;

    public WhenDone WhenDone { get; set; }

    /// <summary>Particles move with the object instead of being left behind in the world.</summary>
    public bool IsLocal { get; init; }

    public bool InRealTime { get; set; }
    public int MaxParticles { get; init; } = 1000;
    public EmitterShape Shape { get; set; }

    /// <summary>In seconds.</summary>
    public Spread Life { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    /// <summary>A particle's width.</summary>
    public Spread Size { get; set; } = 0.1f;

    /// <summary>Height over width, on top of a sprite's own proportions.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Acceleration along the world's axes.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The rate a second at which speed dies away.</summary>
    public float Drag { get; set; }

    /// <summary>How far particles drift from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>About how many times a second particles turn over, as falling paper does.</summary>
    public float Flutter { get; set; }

    /// <summary>Points a particle's top along its way, and lengthens it by what it covers in this many seconds.</summary>
    public float Stretch { get; set; }

    public Ramp SizeOverLife { get; set; } = Ramp.One;
    public ColorRamp ColorOverLife { get; set; } = ColorRamp.Fading(1, 1, 1, 0);

    /// <summary>Tints the particles born from now on, whereas <see cref="Drawable.Color"/> tints them all.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these colours.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Each particle takes one of these pictures; with none it is a plain rectangle.</summary>
    public Texture[] Textures { get; set; } = [];

    public Blend Blend { get; set; }

    protected internal override void Warm()
    {
        foreach (var texture in Textures)
            texture.Prepare();
    }
}
