namespace Lull.Game.Toys.Pop.ClickyPen;

/// <summary>
/// Clicky pen: a tap on the pen clicks its button in and the nib out, or back; dragging turns it, and the nib, while
/// out, draws a fading line with the sound of writing. Videos unlock more pens.
/// </summary>
public sealed class PenController : Component
{
    public const string PenTag = "Pen";
    public const string PenKey = "Pens";

    /// <summary>Seconds that a line drawn by the nib lasts.</summary>
    public const float InkSeconds = 1.2f;

    private const float WritingVolume = 0.25f;
    private const float WritingFade = 1.2f;

    public Ray ray;
    public RayHit? _hit;

    /// <summary>The nib is out.</summary>
    public bool ispressed;

    public int count;
    public required Label counttxt;
    public SoundClip? on_fx;
    public SoundClip? off_fx;
    public required AudioSource audioSource;
    public Vector3 lastMousePosition;
    public Vector3 mouseDelta;
    public required float rotationSpeed;
    public required SceneObject[] pens;
    public Pen? currentPen;
    public required ItemPicker choice;
    public required AudioSource penWriting_fx;

    /// <summary>The finger is drawing with the nib out.</summary>
    public bool isRotation;

    private Pen Current => currentPen!;

    /// <summary>Any pick, of a locked pen too, first lets go of the pen in hand.</summary>
    public void SelectPen(int index)
    {
        ispressed = false;
        Current.trail.Lifetime = 0;
        isRotation = false;
        choice.Pick(index);
    }

    /// <summary>A pen picked or unlocked.</summary>
    public void Spawn(int index)
    {
        choice.Show(index);
        currentPen = pens[index].Get<Pen>();
    }

    protected override void OnStart()
    {
        Spawn(0);
        Toy.Start(ClickyPenScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
        {
            Current.trail.Lifetime = 0;
            isRotation = false;
        }
        else
        {
            if (ispressed && Current.trail.Lifetime == 0)
                Current.trail.Lifetime = InkSeconds;
            if (Touches.First is { } touch)
                Take(touch);
            Rotation();
        }
        LoopSoundFx();
    }

    private void Take(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                ray = Camera.Main.ScreenToRay(touch.Position);
                _hit = World3D.Raycast(ray);
                if (_hit is { } hit && hit.Collider.Owner.Tag == PenTag)
                    Click();
                break;
            case TouchPhase.Moved when ispressed:
                isRotation = true;
                break;
            case TouchPhase.Ended or TouchPhase.Stationary:
                isRotation = false;
                break;
        }
    }

    /// <summary>Turns the pen under a drag, about the world's up and right axes, with the nib out or in.</summary>
    public void Rotation()
    {
        var pointer = Pointer.Position.WithZ(0);
        (mouseDelta, lastMousePosition) = (pointer - lastMousePosition, pointer);
        var drag = Pointer.DragAxes;
        var pen = Current.penObj;
        pen.Rotation = Turn.About(Vector3.UnitY, drag.X * -0.5f * rotationSpeed) * pen.Rotation;
        pen.Rotation = Turn.About(Vector3.UnitX, drag.Y * 0.5f * rotationSpeed) * pen.Rotation;
    }

    /// <summary>The writing swells while the nib moves, and fades once it stops.</summary>
    public void LoopSoundFx()
    {
        if (!Settings.Sound)
            return;
        if (isRotation && penWriting_fx.Volume < WritingVolume)
            penWriting_fx.Volume += WritingFade * Clock.Delta;
        else if (!isRotation && penWriting_fx.Volume > 0)
            penWriting_fx.Volume = MathF.Max(0, penWriting_fx.Volume - WritingFade * Clock.Delta);
    }

    public void SoundFx(SoundClip? clip) => audioSource.PlayEffect(clip);

    private void Click()
    {
        var pen = Current;
        if (!pen.hitfx.Active)
            pen.hitfx.Active = true;
        var goingOut = !ispressed;
        pen.nib.MoveLocalZTo(goingOut ? pen.nib_max : pen.nib_min, 0.1f).With(Ease.InOutBack);
        pen.top.MoveLocalZTo(goingOut ? pen.top_min : pen.top_max, 0.1f)
            .With(Ease.InOutBack)
            .Then(() =>
            {
                if (goingOut)
                    NibOut(pen);
                else
                    NibIn(pen);
            });
    }

    private void NibOut(Pen pen)
    {
        ispressed = true;
        count += 1;
        counttxt.Text = $"{count}";
        SoundFx(on_fx);
        Toy.Vibrate();
        pen.trail.Owner.Active = true;
        pen.trail.Owner.LocalScale = Vector3.One;
        pen.trail.Lifetime = InkSeconds;
    }

    private void NibIn(Pen pen)
    {
        pen.trail.Lifetime = 0;
        pen.trail.Owner.LocalScale = Vector3.Zero;
        Toy.Vibrate();
        (ispressed, isRotation) = (false, false);
        count += 1;
        counttxt.Text = $"{count}";
        SoundFx(off_fx);
    }
}
