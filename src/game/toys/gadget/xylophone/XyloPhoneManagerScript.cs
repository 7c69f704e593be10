namespace Lull.Game.Toys.Gadget.Xylophone;

/// <summary>The xylophone: every finger strikes the bar under it, and a bar rings again only once it has been left.</summary>
public sealed class XyloPhoneManagerScript : Component
{
    /// <summary>The bars, from the lowest note.</summary>
    public required XyloNotes[] xyloNores;

    /// <summary>The burst of light where a bar was struck.</summary>
    public required SceneObject clickPart;

    public required Camera mainCam;

    /// <summary>A source and clips for <see cref="ClickXylo"/>, which controls may call.</summary>
    public AudioSource? xylosource;

    public SoundClip[] xyloClips = [];

    /// <summary>One picture with a box for each clip: the one that was played last shows, with its box off.</summary>
    public SceneObject[] xyloPiece = [];

    /// <summary>The bars under a finger in this frame.</summary>
    public readonly List<XyloNotes> keysHit = [];

    /// <summary>Where the last finger that met a bar in this frame touched it.</summary>
    public Vector3 hitpos;

    public void ClickXylo(int num)
    {
        xylosource?.PlayEffect(xyloClips[num]);
        foreach (var piece in xyloPiece)
            SetPiece(piece, isShown: false);
        SetPiece(xyloPiece[num], isShown: true);
    }

    /// <summary>Shows the burst at the last hit point.</summary>
    public void Strike()
    {
        clickPart.LocalPosition = hitpos;
        foreach (var burst in clickPart.FindAll<ParticleEmitter>())
            burst.Play();
    }

    protected override void OnStart() => Toy.Start(XylophoneScene.Entry);

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || Touches.Count == 0)
        {
            foreach (var bar in xyloNores)
                bar.Release();
            return;
        }

        keysHit.Clear();
        foreach (var touch in Touches.All)
        {
            if (World2D.Pick(touch.Position)?.Owner.Find<XyloNotes>() is not { } bar)
                continue;
            hitpos = mainCam.ScreenToWorld(touch.Position).WithZ(0);
            bar.isCollided = true;
            keysHit.Add(bar);
        }

        foreach (var bar in xyloNores)
        {
            if (!bar.isCollided)
                bar.Release();
            else if (!bar.hasPlayed)
                bar.OnEnter();
            bar.isCollided = false;
        }
    }

    private static void SetPiece(SceneObject piece, bool isShown)
    {
        piece.Get<BoxCollider2D>().Enabled = !isShown;
        piece.Get<SpriteRenderer>().Enabled = isShown;
    }
}
