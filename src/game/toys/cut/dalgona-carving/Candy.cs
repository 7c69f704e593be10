namespace Lull.Game.Toys.Cut.DalgonaCarving;

/// <summary>One candy: its body, the line stamped in it, its sounds and how many pieces are off.</summary>
public sealed class Candy : Component
{
    public required SceneObject candy_transform;
    public required SceneObject outline;
    public required AudioSource audiosource;
    public SoundClip? breakSfx;
    public SoundClip? congretsFx;

    /// <summary>Pieces broken so far, the shape counted too.</summary>
    public int currentBreakcount;

    public required int totalBreakCount;

    public bool innerBreak;
    public required SceneObject startPoint;

    public void SoundFx(SoundClip? clip) => audiosource.PlayEffect(clip);

    public void Vibration() => Toy.Vibrate();
}
