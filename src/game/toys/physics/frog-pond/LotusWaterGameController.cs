namespace Lull.Game.Toys.Physics.FrogPond;

/// <summary>
/// The frog and lotus pond: stroking the water leaves ripples, and a pad taken hold of follows the finger on a spring.
/// Grabbing the frog's pad sends the frog leaping.
/// </summary>
public sealed class LotusWaterGameController : Component
{
    public const string WaterTag = "SurfaceMove";
    public const string RipplePool = "P_6";

    /// <summary>Ripples lie just under the pads, on the water.</summary>
    public const float RippleHeight = -0.072f;

    /// <summary>The pointer's point that a held pad is pulled towards: this far along its ray from the camera.</summary>
    public const float HoldDistance = 10;

    /// <summary>A held pad's drag, so that it follows the spring without swinging round it.</summary>
    public const float HeldDrag = 10;

    public static LotusWaterGameController? instance => Live<LotusWaterGameController>.Instance;

    /// <summary>When set, a pad that bumps another pushes it aside; the scene leaves it clear.</summary>
    public bool isDragging;

    /// <summary>A stroke on the water is going on.</summary>
    public bool isDragging_01;

    /// <summary>The layers that the ray at the water passes through.</summary>
    public int _layer;

    public SceneObject? ripplefx;
    public required AudioSource audiosource;

    /// <summary>The first ripple of a stroke, the next four, and every sixth.</summary>
    public required SoundClip[] _rippleFx;

    /// <summary>World units between two ripples of a stroke.</summary>
    public float spawnGap = 1;

    public Vector3 lastSpawnPosition;
    public int _rippleIndex;
    public float springForce = 50;
    public float damper = 5;
    public float jointDistance = 0.2f;
    public int draggableLayers = ~0;
    public Spring? currentJoint;
    public Body? selectedRb;

    protected override void OnCreated() => Live<LotusWaterGameController>.Publish(this);

    protected override void OnStart() => Toy.Start(FrogPondScene.Entry);

    protected override void OnFrame()
    {
        SpawnWaterRipple();
        DragAndDrop();
    }

    public void SpawnWaterRipple()
    {
        if (Toy.IsAdPanelOpen)
        {
            isDragging_01 = false;
            return;
        }
        if (Pointer.WasPressed)
        {
            if (Water() is { } hit)
            {
                if (Log.IsEnabled)
                    Log.Info(hit.Collider.Owner.Tag);
                if (hit.Collider.Owner.Tag == WaterTag)
                    (isDragging_01, _rippleIndex) = (true, 0);
            }
        }
        else if (Pointer.IsDown && isDragging_01)
        {
            if (Water() is { } hit && Vector3.Distance(hit.Point, lastSpawnPosition) >= spawnGap)
            {
                Ripple(hit.Point);
                lastSpawnPosition = hit.Point;
            }
        }
        else if (!Pointer.IsDown)
            isDragging_01 = false;
    }

    private RayHit? Water() =>
        Camera.Find is { } camera ? World3D.Raycast(camera.ScreenToRay(Pointer.Position), layers: ~_layer) : null;

    /// <summary>A ripple from the pool, spreading on the water where the stroke has reached.</summary>
    public void Ripple(Vector3 at)
    {
        ripplefx = ObjectsPooling.instance?.getTheObject(RipplePool);
        if (ripplefx is not null)
        {
            ripplefx.Position = new(at.X, RippleHeight, at.Z);
            ripplefx.Rotation = Quaternion.Identity;
        }
        SoundFx();
        _rippleIndex = _rippleIndex >= 5 ? 0 : _rippleIndex + 1;
    }

    public void SoundFx()
    {
        audiosource.Clip = _rippleFx[
            _rippleIndex == 0 ? 0
            : _rippleIndex == 5 ? 2
            : 1
        ];
        if (Settings.Sound && !audiosource.IsPlaying)
            audiosource.Play();
    }

    public void DragAndDrop()
    {
        if (Toy.IsAdPanelOpen)
        {
            LetGo();
            return;
        }
        if (Camera.Find is not { } camera)
            return;
        var ray = camera.ScreenToRay(Pointer.Position);
        if (Pointer.WasPressed)
        {
            if (World3D.Raycast(ray, layers: draggableLayers) is not { Collider.Body: { } body } hit)
                return;
            var pad = body.Owner.Get<LotusDrag>();
            if (pad.frog is { } frog)
            {
                frog.Owner.SetParent(null);
                frog.anim.SetTrigger(Frog.Jump);
            }
            currentJoint = body.Owner.Attach(
                new Spring
                {
                    OtherAnchor = hit.Point,
                    Stiffness = springForce,
                    Damping = damper,
                    MinLength = jointDistance,
                    MaxLength = jointDistance,
                }
            );
            body.Drag = HeldDrag;
            selectedRb = body;
        }
        else if (Pointer.IsDown && currentJoint is not null)
            currentJoint.OtherAnchor = ray.At(HoldDistance);
        else if (!Pointer.IsDown)
            LetGo();
    }

    private void LetGo()
    {
        if (currentJoint is null)
            return;
        selectedRb?.Drag = 0;
        currentJoint.Remove();
        (currentJoint, selectedRb) = (null, null);
    }
}
