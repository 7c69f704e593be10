namespace Lull.Game.Toys.Physics.GearWheels;

/// <summary>
/// The driving wheel: a finger that grabs it turns all six wheels with it, neighbours the other way, and a quick swipe
/// across it sets them all spinning freely until the next touch. Each tooth that passes the pawl clicks.
/// </summary>
public sealed class GearWheelRotDrag : Component
{
    /// <summary>The preference that silences the clicks; the sound setting does not.</summary>
    public const string VolumeKey = "Vol";

    public bool isDragging;
    public float initialAngleOffset;

    /// <summary>The six wheels; even entries turn one way, odd entries the other.</summary>
    public required Body2D[] rb;

    public Vector3 startDragPosition;
    public Vector3 endDragPosition;

    /// <summary>Spin, in degrees a second, for each unit a second of swipe.</summary>
    public float spinForceMultiplier = 20;

    public float maxSpinSpeed = 1200;

    /// <summary>In world units, and world units a second.</summary>
    public float minSwipeDistance = 0.1f;

    public float minSwipeSpeed = 2;

    public float swipeStartTime;
    public Ray ray;
    public RayHit2D? hit;
    public required AudioSource AudioSource;
    public SoundClip? gearClip;
    public required BoxCollider2D BoxCollider2D;

    /// <summary>The plane of the wheels' faces, where the pointer's world point is taken.</summary>
    public float faceZ;

    /// <summary>The spin, in degrees a second, at which a click is at its loudest.</summary>
    public float loudestSpin = 900;

    private bool pressedTheWheel;

    /// <summary>How fast the finger turns the wheels, in degrees a second, which the clicks follow while it holds them.</summary>
    private float dragSpin;

    private float lastAngle;

    protected override void OnStart() => Toy.Start(GearWheelsScene.Entry);

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
        {
            isDragging = false;
            return;
        }
        if (Pointer.WasPressed)
            Press();
        if (Pointer.WasReleased && isDragging)
        {
            isDragging = false;
            endDragPosition = new(PointerPoint(), 0);
            if (pressedTheWheel)
                SwipeSpinner();
        }
        if (isDragging)
            Follow();
    }

    private void Press()
    {
        var w = PointerPoint();
        hit = World2D.Raycast(w, Vector2.Zero);
        foreach (var wheel in rb)
            wheel.Stop();
        pressedTheWheel = hit?.Collider == BoxCollider2D;
        if (!pressedTheWheel)
            return;
        startDragPosition = new(w, 0);
        swipeStartTime = Clock.Now;
        initialAngleOffset = AngleTo(w) - Owner.Angles.Z;
        (lastAngle, dragSpin) = (Owner.Angles.Z, 0);
        isDragging = true;
    }

    /// <summary>Every wheel follows the finger round the driving wheel's middle, neighbours the other way.</summary>
    private void Follow()
    {
        var angle = AngleTo(PointerPoint()) - initialAngleOffset;
        if (Clock.Delta > 0)
            dragSpin = MathF.Abs(Num.DeltaAngle(lastAngle, angle)) / Clock.Delta;
        lastAngle = angle;
        for (var i = 0; i < rb.Length; i++)
            rb[i].TurnTo(i % 2 == 0 ? angle : -angle);
    }

    public void SwipeSpinner()
    {
        var s = (endDragPosition - startDragPosition).XY;
        var distance = s.Length();
        if (distance < minSwipeDistance)
            return;
        var speed = distance / (Clock.Now - swipeStartTime);
        if (speed < minSwipeSpeed)
            return;
        var spin = Math.Clamp(speed * spinForceMultiplier, -maxSpinSpeed, maxSpinSpeed);
        var direction = distance < 1e-15f ? 0 : MathF.Atan2(s.Y, s.X) * Num.RadiansToDegrees;
        var sign = direction > 0 ? 1 : -1;
        for (var i = 0; i < rb.Length; i++)
        {
            // The turn that the last drag left waiting for the next step would end the wheel at rest.
            rb[i].Stop();
            rb[i].AngularVelocity = i % 2 == 0 ? spin * sign : -spin * sign;
        }
    }

    /// <summary>A tooth of the driving wheel passes the pawl.</summary>
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (Prefs.GetInt(VolumeKey) != 0)
            return;
        var spin = isDragging ? dragSpin : MathF.Abs(rb[0].AngularVelocity);
        var share = Num.Clamp01(spin / loudestSpin);
        AudioSource.PlayOnce(gearClip, volume: 0.55f + 0.45f * share);
    }

    private float AngleTo(Vector2 point)
    {
        var from = Owner.Position.XY;
        return MathF.Atan2(point.Y - from.Y, point.X - from.X) * Num.RadiansToDegrees;
    }

    /// <summary>Where the ray through the pointer meets the plane of the wheels.</summary>
    private Vector2 PointerPoint()
    {
        ray = Camera.Main.ScreenToRay(Pointer.Position);
        return (ray.HitPlane(new(0, 0, faceZ), Vector3.UnitZ) ?? ray.Origin).XY;
    }
}
