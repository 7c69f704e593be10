namespace Lull.Game.Toys.Physics.Globe;

/// <summary>
/// The globe: a drag that begins on it turns it about its axis, and every lift flicks it with the swipe's sideways
/// length, harder each time up to a limit. Its whirr plays from each lift, and a touch on the globe pauses it.
/// </summary>
public sealed class GlobeController : Component
{
    /// <summary>The flick multiplier starts here and grows by <see cref="ForceStep"/> a lift, up to <see cref="MostForce"/>.</summary>
    public const float FirstForce = 2;

    public const float ForceStep = 2;

    public const float MostForce = 20;

    /// <summary>Pixels of sideways swipe for each unit of flick.</summary>
    public const float PixelsPerForce = 10;

    public required SceneObject globe;

    /// <summary>Degrees of turn for each unit of the drag axes.</summary>
    public float rotationSpeed = 5;

    public bool isrot;
    public required AudioSource blobeFx;
    public float rotationX;
    public float rotationY;
    public Vector3 touchEnd;
    public Vector3 touchStart;
    public required Body rigid;
    public float force;
    public float forcevalue = FirstForce;
    public Ray ray;
    public RayHit? hit;

    /// <summary>The spin, in radians a second, at which the whirr is at its loudest and highest.</summary>
    public float loudestSpin = 14;

    protected override void OnStart() => Toy.Start(GlobeScene.Entry);

    protected override void OnFrame()
    {
        Rotation();
        Whirr();
    }

    private void Rotation()
    {
        if (Toy.IsAdPanelOpen || Touches.First is not { } touch)
            return;
        ray = Camera.Main.ScreenToRay(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            hit = World3D.Raycast(ray);
            if (hit is { } onGlobe)
            {
                LoopSoundFx(false);
                if (onGlobe.Collider is not null)
                    isrot = true;
            }
            touchStart = new(touch.Position, 0);
        }
        if (touch.Phase == TouchPhase.Ended)
        {
            isrot = false;
            LoopSoundFx(true);
            touchEnd = new(touch.Position, 0);
            force = (touchEnd.X - touchStart.X) / PixelsPerForce;
            if (forcevalue < MostForce)
                forcevalue += ForceStep;
            rigid.AddTorque(new(force * forcevalue, 0, 0));
        }
        if (isrot)
        {
            (rotationX, rotationY) = (0.5f * Pointer.DragAxes.X, 0.5f * Pointer.DragAxes.Y);
            var axis = globe.Forward;
            globe.Rotation = Turn.About(axis, -rotationSpeed * rotationX) * globe.Rotation;
            globe.Rotation = Turn.About(axis, rotationSpeed * rotationY) * globe.Rotation;
        }
    }

    /// <summary>Plays the whirr from its beginning, or pauses it, when the player has sound on.</summary>
    public void LoopSoundFx(bool b) => Run(_LoopSoundFx(b));

    private IEnumerable<Wait> _LoopSoundFx(bool b)
    {
        if (Settings.Sound)
        {
            if (b)
                blobeFx.Play();
            else
                blobeFx.Pause();
        }
        yield return Wait.Frame;
    }

    // The whirr follows the spin: quieter and lower as the globe slows.
    private void Whirr()
    {
        var share = Num.Clamp01(MathF.Abs(rigid.AngularVelocity.X) / loudestSpin);
        blobeFx.Volume = MathF.Sqrt(share);
        blobeFx.Pitch = 0.7f + 0.45f * share;
    }
}
