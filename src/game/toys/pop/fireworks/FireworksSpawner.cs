namespace Lull.Game.Toys.Pop.Fireworks;

/// <summary>
/// Fireworks: a finger on the sky lights a fuse, a spark follows it while it drags, and lifting it bursts a firework
/// of a random colour there.
/// </summary>
public sealed class FireworksSpawner : Component
{
    public const string SkyTag = "Mirror";

    /// <summary>The pool tags of the four fireworks, in the order that the random pick counts them.</summary>
    public static readonly string[] Colours = ["Blue", "Purple", "Red", "Green"];

    /// <summary>Only the sky takes touches; sparks and embers flying over it do not get in the way.</summary>
    public const int SkyLayer = 0;

    /// <summary>The height of the background picture in world units.</summary>
    public const float BackgroundHeight = 17;

    /// <summary>Shown under the finger while it drags.</summary>
    public required SceneObject objectToPlace;

    public required SceneObject bg_screen;

    /// <summary>The finger's point in the world, at depth 0.</summary>
    public Vector3 mousePosition;

    /// <summary>A launch is armed: set when the finger comes down, cleared when it fires.</summary>
    public bool isPressed;

    /// <summary>The finger is on the sky.</summary>
    public bool ishit;

    /// <summary>The firework last taken from the pool.</summary>
    public SceneObject? obj;

    private static SoundsManager? Sounds => SoundsManager.SMInstance;

    protected override void OnStart()
    {
        bg_screen.FitToView(BackgroundHeight);
        Toy.Start(FireworksScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
        {
            CutShort();
            return;
        }
        if (Toy.IsPaused || Touches.First is not { } touch)
            return;
        if (World2D.Pick(touch.Position, 1 << SkyLayer) is not { } hit)
        {
            // A finger lifted outside the window puts the fuse out, or it would hiss on until the next launch.
            if (touch.Phase == TouchPhase.Ended)
                PutOut();
            return;
        }
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                ishit |= hit.Owner.Tag == SkyTag;
                if (!ishit)
                    break;
                isPressed = true;
                Sounds?.PlaySoundRandom();
                Sounds?.PlayVibrations(0);
                break;
            case TouchPhase.Moved:
                ishit |= hit.Owner.Tag == SkyTag;
                if (!ishit)
                    break;
                mousePosition = WorldPoint(touch.Position);
                objectToPlace.Position = mousePosition;
                objectToPlace.Active = true;
                break;
            case TouchPhase.Ended when ishit:
                Sounds?.StopSound();
                objectToPlace.Active = false;
                if (isPressed)
                    Launch(WorldPoint(touch.Position));
                break;
        }
    }

    /// <summary>The ad panel came up mid-launch: the fuse stops and the bang goes off, with no firework.</summary>
    private void CutShort()
    {
        if (!ishit)
            return;
        Sounds?.StopSound();
        objectToPlace.Active = false;
        if (isPressed)
        {
            isPressed = false;
            Sounds?.PlaySound(0);
        }
        ishit = false;
    }

    private void PutOut()
    {
        if (!ishit)
            return;
        Sounds?.StopSound();
        objectToPlace.Active = false;
        (isPressed, ishit) = (false, false);
    }

    private void Launch(Vector3 place)
    {
        mousePosition = place;
        isPressed = false;
        obj = ObjectsPooling.instance?.getTheObject(Colours[Rng.Range(0, Colours.Length)]);
        if (obj is null)
            return;
        obj.Position = mousePosition;
        obj.Active = true;
        Sounds?.PlaySound(0);
        ishit = false;
    }

    private static Vector3 WorldPoint(Vector2 pixel) => Camera.Main.ScreenToWorld(pixel).WithZ(0);
}
