namespace Lull.Engine.Rendering;

/// <summary>One speck of a <see cref="ParticleEmitter"/>, in the world's coordinates or the emitter's.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Degrees;
    public float Spin;

    /// <summary>The length of one of the emitter's units in the particle's coordinates.</summary>
    public float Unit;

    /// <summary>From 0 to 1; keeps neighbours from fluttering in step.</summary>
    public float Whim;

    public int TextureIndex;
}
