namespace Lull.Game.Toys.Physics.FidgetSpinner;

/// <summary>
/// A flat spinner: held, it stops and turns with the finger; let go after a swipe, it is flicked into a spin that its
/// body's angular drag slows. It shows its speed in turns a minute, measured over half-second windows.
/// </summary>
public sealed class MakeSpinner : Component
{
    /// <summary>The length of a window of the speed display, in seconds.</summary>
    public const float Window = 0.5f;

    /// <summary>A touch that began on the spinner is held.</summary>
    public bool isDragging;

    /// <summary>The finger's angle about the spinner minus the spinner's, at the touch, in degrees.</summary>
    public float initialAngleOffset;

    public required Body2D rb;

    /// <summary>The pointer where the touch began and where it ended, in world units.</summary>
    public Vector3 startDragPosition;

    public Vector3 endDragPosition;

    /// <summary>Torque per world unit of swipe, and its cap.</summary>
    public float spinForceMultiplier = 10;

    public float maxSpinSpeed = 1000;

    /// <summary>In degrees a second: below it the spinner counts as slowing.</summary>
    public float slowThreshold = 100;

    /// <summary>Armed for the note that the spinner is slowing down.</summary>
    public bool isSlow = true;

    public required Label rpm_txt;

    /// <summary>The spinner's angle in the previous frame, in degrees.</summary>
    public float previousAngle;

    /// <summary>The signed turns and the seconds of the current window, and the last speed measured.</summary>
    public SpinCount count;

    public float rpm => count.rpm;

    private float Angle => Owner.Angles.Z;

    protected override void OnCreated() => Init_RPM();

    protected override void OnEnabled() => Init_RPM();

    public void Init_RPM() => previousAngle = Angle;

    protected override void OnFrame()
    {
        CalulateRPM();
        if (Touches.Only is not { } touch)
            return;
        // A finger that lets go over a control still lets go of the spinner, which would otherwise follow the next touch.
        var isLetGo = touch.Phase == TouchPhase.Ended && isDragging;
        if (!isLetGo && Interface.IsOverControl(touch.Position))
            return;
        if (Toy.IsAdPanelOpen)
            isDragging = false;
        else if (touch.Phase == TouchPhase.Began)
            TakeHold(touch.Position);
        else if (isLetGo)
        {
            isDragging = false;
            endDragPosition = PointerWorld(touch.Position);
            SwipeSpinner();
        }
        if (isDragging)
            RotateTowardsMouse();
        if (MathF.Abs(rb.AngularVelocity) < slowThreshold && isSlow)
        {
            if (Log.IsEnabled)
                Log.Info("Spinner is slowing down!");
            isSlow = false;
        }
    }

    /// <summary>A touch on the spinner's own collider stops it, and it turns with the finger from where it stands.</summary>
    private void TakeHold(Vector2 pixel)
    {
        if (World2D.Pick(pixel) is not { } hit || hit.Owner != Owner)
            return;
        rb.AngularVelocity = 0;
        startDragPosition = PointerWorld(pixel);
        initialAngleOffset = FingerAngle(startDragPosition) - Angle;
        isDragging = true;
    }

    /// <summary>
    /// Flicks the spinner by the swipe's length: a rightward swipe counter-clockwise, any other clockwise once it is
    /// longer than a tenth of a unit; a release where the touch began nudges it counter-clockwise.
    /// </summary>
    public void SwipeSpinner()
    {
        var swipe = (endDragPosition - startDragPosition).XY;
        var torque = MathF.Min(swipe.Length() * spinForceMultiplier, maxSpinSpeed);
        rb.AddTorque(swipe.X > 0 ? torque : 1 - torque);
    }

    public void RotateTowardsMouse()
    {
        if (Touches.First is { } touch)
            Owner.Angles = new(0, 0, FingerAngle(PointerWorld(touch.Position)) - initialAngleOffset);
    }

    public void CalulateRPM()
    {
        var angle = Angle;
        // While the body spins freely it may pass half a turn in a frame: its speed says which way round it went.
        var expected = isDragging ? 0 : rb.AngularVelocity * Clock.Delta;
        if (count.Add(SpinCount.Turned(previousAngle, angle, expected), Clock.Delta, Window))
        {
            if (Log.IsEnabled)
                Log.Info($"RPM: {count.rpm}");
            rpm_txt.Text = SpinCount.Format(count.rpm);
        }
        previousAngle = angle;
    }

    /// <summary>Whether the touch lies over a control of the interface.</summary>
    public bool IsPointerOverUIObject(Touch touch) => Interface.IsOverControl(touch.Position);

    /// <summary>Arms the note that the spinner is slowing down.</summary>
    public void SlowSpinner() => isSlow = true;

    private float FingerAngle(Vector3 world)
    {
        var offset = world.XY - Owner.Position.XY;
        return MathF.Atan2(offset.Y, offset.X) * Num.RadiansToDegrees;
    }

    private static Vector3 PointerWorld(Vector2 pixel) => Camera.Main.ScreenToWorld(pixel).WithZ(0);
}
