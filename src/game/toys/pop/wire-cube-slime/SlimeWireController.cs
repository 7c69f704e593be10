namespace Lull.Game.Toys.Pop.WireCubeSlime;

/// <summary>
/// Wire-cube slime: pressing one cell makes every other cell swell through the wire, and sliding the finger moves the
/// press along; dragging the frame turns the cube. The first three slime colours are free and videos unlock the rest.
/// </summary>
public sealed class SlimeWireController : Component
{
    public const string FrameTag = "Cube";
    public const string AutoTurnKey = "Rotater";
    public const string ColourKey = "color";

    /// <summary>The longest ray that finds a cell or the frame.</summary>
    private const float Reach = 15;

    /// <summary>The steady turn, in degrees a frame, while the auto-turn is on: all but still.</summary>
    private const float AutoTurnStep = 1e-8f;

    private const float BackgroundHeight = 17;

    public required SceneObject bg_sp;

    /// <summary>The cube's pivot, which the drag turns.</summary>
    public required SceneObject Rotater_obj;

    /// <summary>The slime of each colour.</summary>
    public required Material[] m;

    /// <summary>The colour the slime wears.</summary>
    public int colorIndex;

    public float xrot;
    public Vector3 mouseDelta = Vector3.Zero;
    public Vector3 lastMousePosition = Vector3.Zero;

    /// <summary>A drag on the frame is turning the cube.</summary>
    public bool isRotate;

    public required List<Rotate_Blend> _rotate_blendShape;

    /// <summary>The cell last hit.</summary>
    public SceneObject? obj;

    /// <summary>The cell being pressed, which sinks while all the others swell.</summary>
    public SceneObject? startObj;

    /// <summary>A cell is being pressed.</summary>
    public bool isblend;

    /// <summary>The choice of colour: a locked colour whose video was turned down asks again only after another has been tapped.</summary>
    public required ItemPicker colours;

    public required SoundClip slimefx;
    public required AudioSource audiosource;

    /// <summary>Degrees of turn for each unit of the drag axes.</summary>
    public required float rotationSpeed;

    public Ray ray;
    public RayHit? _hit;

    public static bool IsAutoTurning => Prefs.GetInt(AutoTurnKey) == 1;

    /// <summary>The auto-turn button: switches the stored auto-turn.</summary>
    public void StartRot()
    {
        if (IsAutoTurning)
            Prefs.SetInt(AutoTurnKey, 0);
        else
        {
            xrot = Rotater_obj.Angles.Y;
            Prefs.SetInt(AutoTurnKey, 1);
        }
    }

    protected override void OnStart()
    {
        Gamemanager.instance?.Init();
        bg_sp.FitToView(BackgroundHeight);
        ColorChnage(colours.Selected);
        Toy.Start(WireCubeSlimeScene.Entry);
    }

    protected override void OnFrame()
    {
        if (isblend && startObj is not null)
            BlendAll(startObj);
        else
            BlendAllDecrease();

        if (Touches.Only is not { } touch || Interface.IsOverControl(touch.Position) || Toy.IsAdPanelOpen)
        {
            (isRotate, isblend) = (false, false);
            return;
        }
        if (IsAutoTurning)
        {
            xrot = AutoTurnStep;
            Rotater_obj.RotateAbout(Vector3.UnitY, xrot);
        }
        ray = Camera.Main.ScreenToRay(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                _hit = World3D.Raycast(ray, Reach);
                if (_hit?.Collider.Owner is { Tag: Rotate_Blend.CellTag } cell)
                    Press(cell);
                break;
            case TouchPhase.Moved:
                _hit = World3D.Raycast(ray, Reach);
                if (_hit?.Collider.Owner is { Tag: Rotate_Blend.CellTag } moved)
                {
                    Toy.Vibrate();
                    Press(moved);
                    isRotate = false;
                }
                else if (_hit?.Collider.Owner is { Tag: FrameTag })
                    (isblend, isRotate) = (false, true);
                break;
            case TouchPhase.Stationary:
                isRotate = false;
                break;
            case TouchPhase.Ended:
                (isRotate, isblend) = (false, false);
                return;
        }
        if (isRotate)
            Turn(touch.Position);
    }

    /// <summary>Puts the slime of colour <paramref name="index"/> into every cell.</summary>
    public void ColorChnage(int index)
    {
        colorIndex = index;
        colours.Show(index);
        foreach (var cell in _rotate_blendShape)
            cell.s_rend.Material = m[index];
    }

    /// <summary>Every cell but <paramref name="pressed"/> swells; that one sinks back.</summary>
    private void BlendAll(SceneObject pressed)
    {
        foreach (var cell in _rotate_blendShape)
            cell.isBlend = cell.Owner.Name != pressed.Name;
    }

    private void BlendAllDecrease()
    {
        foreach (var cell in _rotate_blendShape)
            cell.isBlend = false;
    }

    private void Press(SceneObject cell)
    {
        obj = cell;
        if (obj != startObj)
            startObj = obj;
        if (isblend)
            return;
        isblend = true;
        SoundFx(slimefx);
    }

    private void Turn(Vector2 pointer)
    {
        var position = pointer.WithZ(0);
        mouseDelta = position - lastMousePosition;
        lastMousePosition = position;
        var drag = Pointer.DragAxes;
        Rotater_obj.RotateAbout(Vector3.UnitY, -0.5f * drag.X * rotationSpeed);
        Rotater_obj.RotateAbout(Vector3.UnitX, 0.5f * drag.Y * rotationSpeed);
    }

    private void SoundFx(SoundClip clip) => audiosource.PlayEffect(clip);
}
