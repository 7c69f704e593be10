namespace Lull.Game.Toys.Cut.ScreenProtector;

/// <summary>One box: its sounds, and its film. Its own animation opens it, packs it and ends it.</summary>
public sealed class Box : Component
{
    public required AudioSource audiosource;
    public required SoundClip boxOpenClip;
    public required SoundClip boxCloseClip;
    public required Book1 book1;

    public void BoxOpenSfx() => audiosource.PlayEffect(boxOpenClip);

    public void BoxCloseSfx() => audiosource.PlayEffect(boxCloseClip);

    /// <summary>The last moment of the pack-up: the next box is made, and this one goes.</summary>
    public void DestroyTheOwn()
    {
        PeelTheProtector.instance?.NextBox();
        Owner.Destroy();
    }
}
