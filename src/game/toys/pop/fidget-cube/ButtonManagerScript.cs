namespace Lull.Game.Toys.Pop.FidgetCube;

/// <summary>
/// Fidget cube: dragging its body turns the cube; on its faces a rocker switch, a toggle that springs back, a dial
/// lever and a gear that follow the finger, and a knob that leans under it and stands up again when let go.
/// </summary>
public sealed class ButtonManagerScript : Component
{
    public const string CubeName = "Cube";
    public const string ToggleName = "Tich";
    public const string SwitchName = "OnOFF";
    public const string LeverName = "Side";
    public const string KnobName = "Top";
    public const string GearName = "Gear";

    public static readonly Vector3 KnobUpright = new(0, 1.076f, 0);
    public static readonly Vector3 KnobUprightAngles = new(90, 0, 0);
    public const float ToggleOut = -1.025f;
    public const float ToggleIn = -0.938f;

    /// <summary>The cube, turned by dragging its body.</summary>
    public required SceneObject Buttons;

    public required SceneObject sideBtnGb;

    /// <summary>The gear being turned; set when a gear is touched.</summary>
    public SceneObject? Gear;

    /// <summary>The knob, with its rigid body.</summary>
    public required SceneObject Top;

    public required SceneObject onOffbtn;

    /// <summary>Degrees of turn a pixel of drag.</summary>
    public float sensitivity = 0.1f;

    public Vector2 lastTouchPosition;
    public Ray ray;
    public RayHit? _hit;
    public bool isOnOffBtn;
    public bool isTichBtn;
    public bool isTopBtn;
    public bool isSideBtn;
    public bool isCube;
    public bool isGear;
    public Vector3 topPos;
    public required AudioSource oneShotSrc;
    public required AudioSource loopSrc;
    public SoundClip? onOffclip;
    public SoundClip? tichClip;
    public SoundClip? topClip;
    public SoundClip? gearClip;
    public SoundClip? sideClip;

    private Body KnobBody => Top.Get<Body>();

    public void playLoop(SoundClip clip)
    {
        if (!Settings.Sound)
            return;
        loopSrc.Clip = clip;
        loopSrc.Play();
    }

    public void stopsrc() => loopSrc.Stop();

    /// <summary>The angle of a − b, in degrees.</summary>
    public static float AngleBetweenPoints(Vector2 a, Vector2 b) =>
        MathF.Atan2(a.Y - b.Y, a.X - b.X) * Num.RadiansToDegrees;

    public void PlayOneShot(SoundClip? clip) => oneShotSrc.PlayEffect(clip);

    /// <summary>Plays only into silence, so a ratchet never piles up on itself.</summary>
    public void PlayOneShot2(SoundClip? clip)
    {
        if (!oneShotSrc.IsPlaying)
            oneShotSrc.PlayEffect(clip);
    }

    // The entry is reported only after the scene's set-up, so that it carries this toy's own order.
    protected override void OnStart() => Toy.Start(FidgetCubeScene.Entry);

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
        {
            Release();
            return;
        }
        if (Touches.First is not { } touch)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin(touch.Position);
                break;
            case TouchPhase.Moved:
                Move(touch.Position);
                break;
            case TouchPhase.Ended:
                Release();
                break;
        }
    }

    private void Begin(Vector2 pixel)
    {
        lastTouchPosition = pixel;
        ray = Camera.Main.ScreenToRay(pixel);
        _hit = World3D.Raycast(ray);
        if (_hit is not { } hit)
            return;
        var part = hit.Collider.Owner;
        switch (part.Name)
        {
            case CubeName:
                isCube = true;
                break;
            case ToggleName:
                isTichBtn = true;
                TichFun(part);
                break;
            case SwitchName:
                Flip();
                break;
            case LeverName:
                isSideBtn = true;
                break;
            case KnobName:
                isTopBtn = true;
                break;
            case GearName:
                isGear = true;
                Gear = part;
                break;
        }
    }

    private void Move(Vector2 pixel)
    {
        if (isCube)
            buttonRot(pixel);
        if (isSideBtn)
            SideBtn(pixel);
        if (isGear)
            GearRot(pixel);
        if (isTopBtn)
        {
            ray = Camera.Main.ScreenToRay(pixel);
            _hit = World3D.Raycast(ray);
            if (_hit is { } hit)
            {
                topPos = hit.Point;
                TopRot(pixel, topPos);
            }
        }
    }

    private void Release()
    {
        if (isTopBtn)
            reduceForce();
        (isTichBtn, isTopBtn, isSideBtn, isCube, isGear) = (false, false, false, false, false);
        stopsrc();
    }

    public void buttonRot(Vector2 pixel)
    {
        Buttons.Rotation = Turn.About(Vector3.UnitY, -sensitivity * (pixel.X - lastTouchPosition.X)) * Buttons.Rotation;
        Buttons.Rotation *= Turn.About(Vector3.UnitX, sensitivity * (pixel.Y - lastTouchPosition.Y));
        lastTouchPosition = pixel;
    }

    public void SideBtn(Vector2 pixel)
    {
        sideBtnGb.LocalAngles = new(-(AngleTo(sideBtnGb, pixel) + 180), 0, 0);
        PlayOneShot2(sideClip);
    }

    public void GearRot(Vector2 pixel)
    {
        if (Gear is null)
            return;
        Gear.LocalAngles = new(-90, AngleTo(Gear, pixel), 0);
        PlayOneShot2(gearClip);
    }

    public void TopRot(Vector2 pixel, Vector3 at)
    {
        KnobBody.IsKinematic = false;
        KnobBody.AddForceAt(Top.Forward * 10, at);
    }

    public void TichFun(SceneObject toggle)
    {
        PlayOneShot(tichClip);
        toggle.MoveLocalXTo(ToggleIn, 0.1f).Then(() => toggle.MoveLocalXTo(ToggleOut, 0.1f).With(Ease.InQuad));
    }

    public void reduceForce()
    {
        KnobBody.IsKinematic = true;
        Top.MoveLocalTo(KnobUpright, 0.2f);
        Top.TurnLocalTo(KnobUprightAngles, 0.2f);
    }

    private void Flip()
    {
        onOffbtn.TurnLocalTo(new(isOnOffBtn ? -73 : -107, 0, 0), 0.2f).With(Ease.InBack);
        isOnOffBtn = !isOnOffBtn;
        PlayOneShot(onOffclip);
    }

    /// <summary>Degrees from the pointer, taken at a depth of 10 from the camera, to the part.</summary>
    private static float AngleTo(SceneObject part, Vector2 pixel)
    {
        var point = Camera.Main.ScreenToWorld(pixel, 10);
        return MathF.Atan2(part.Position.Y - point.Y, part.Position.X - point.X) * Num.RadiansToDegrees;
    }
}
