namespace Lull.Game.Toys.Physics.FidgetSpinner;

/// <summary>
/// A solid spinner: a finger circling it spins it by the angle it sweeps, and lets it coast on release. While held it
/// drags more, so it keeps close to the finger. It shows its speed as the flat spinner does.
/// </summary>
public sealed class FidgetSpinnerController : Component
{
    /// <summary>The main camera when left unset.</summary>
    public Camera? cam;

    /// <summary>In screen pixels from the spinner's centre; 0 or less takes a touch anywhere.</summary>
    public float pickRadiusPx;

    /// <summary>Radians a second of spin for each degree that the finger sweeps, and the most that one frame adds.</summary>
    public float torqueMultiplier = 0.02f;

    public float maxTorque = 20;

    /// <summary>Angular drag added while held.</summary>
    public float dragWhileDragging = 2;

    public required Body rb;

    public bool dragging;

    /// <summary>The finger's angle about the spinner's centre on the screen, in degrees.</summary>
    public float lastFingerAngle;

    /// <summary>The body's angular drag when free.</summary>
    public float baseAngularDrag;

    /// <summary>The spinner's centre, in screen pixels.</summary>
    public Vector3 centerScreen;

    public Label? rpm_txt;

    /// <summary>The spinner's angle in the previous frame, in degrees, and its turns counted for the display.</summary>
    public float previousAngle;

    public SpinCount count;

    private Camera View => cam ?? Camera.Main;

    protected override void OnCreated() => baseAngularDrag = rb.AngularDrag;

    protected override void OnEnabled() => previousAngle = Owner.Angles.Z;

    protected override void OnFrame()
    {
        CalulateRPM();
        centerScreen = View.WorldToScreen(Owner.Position);
        if (Touches.First is not { } touch)
            return;
        var (x, y) = (touch.Position.X, touch.Position.Y);
        if (touch.Phase == TouchPhase.Began && (pickRadiusPx <= 0 || Inside(x, y)))
            Begin(x, y);
        if (!dragging)
            return;
        if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            Continue(x, y);
        if (touch.Phase == TouchPhase.Ended)
            End();
    }

    public void Begin(float x, float y)
    {
        dragging = true;
        rb.AngularVelocity = Vector3.Zero;
        rb.AngularDrag = baseAngularDrag + dragWhileDragging;
        lastFingerAngle = FingerAngle(x, y);
    }

    /// <summary>Adds spin straight to the body, whatever its mass, for the angle swept since the last frame.</summary>
    public void Continue(float x, float y)
    {
        var angle = FingerAngle(x, y);
        var swept = SpinCount.Turned(lastFingerAngle, angle);
        lastFingerAngle = angle;
        var spin = Math.Clamp(torqueMultiplier * swept, -maxTorque, maxTorque);
        rb.AddAngularVelocity(Vector3.UnitZ * spin);
    }

    public void End()
    {
        dragging = false;
        rb.AngularDrag = baseAngularDrag;
    }

    public bool Inside(float x, float y) => Vector2.Distance(new(x, y), centerScreen.XY) <= pickRadiusPx;

    public float FingerAngle(float x, float y) =>
        MathF.Atan2(y - centerScreen.Y, x - centerScreen.X) * Num.RadiansToDegrees;

    private void CalulateRPM()
    {
        var angle = Owner.Angles.Z;
        var expected = rb.AngularVelocity.Z * Num.RadiansToDegrees * Clock.Delta;
        if (
            count.Add(SpinCount.Turned(previousAngle, angle, expected), Clock.Delta, MakeSpinner.Window)
            && rpm_txt is { } text
        )
            text.Text = SpinCount.Format(count.rpm);
        previousAngle = angle;
    }
}
