namespace Lull.Game.Toys.Cut.WoodCarving;

/// <summary>
/// A carving tool: taken up, it follows the finger over the block, wearing the cells that its point rubs; let go, it
/// glides home. The rasp sounds while the point is on the outer layer.
/// </summary>
public sealed class WoodKnife : Component
{
    /// <summary>The depth at which the point rubs the block.</summary>
    public const float CarvingDepth = -0.701f;

    public static readonly (float Low, float High) ReachX = (-2.44f, 2.44f);
    public static readonly (float Low, float High) ReachY = (-0.02195615f, 2.84f);

    /// <summary>Wear on a cell of the wood and of the outer layer, for each physics step of touch.</summary>
    public required float hitDamage;

    public required float hitDamage1;

    public required WoodCut wood;

    /// <summary>The chips, sprung from where the point touches.</summary>
    public required SceneObject woodFx;

    public ParticleEmitter? woodFxEmission;
    public required AudioSource audio_s;

    /// <summary>The rasp may start at the next touch.</summary>
    public bool play_sound;

    public Vector3 mOffset;
    public float mZCoord;
    public required Vector3 startSavePos;
    public float smoothnes;
    public float saveSmoothness;

    /// <summary>The tool is at rest and may be taken up.</summary>
    public bool isDrag;

    public bool isDragging;
    public Vector3 savePos;

    /// <summary>The point is on the outer layer.</summary>
    public bool isLoop;

    public float t1;

    /// <summary>The point: where on the tool it is, and how far it reaches.</summary>
    public required SceneObject tip;

    public required float tipRadius;

    /// <summary>The tool's looks, which lift off the block while the point is not in it.</summary>
    public required SceneObject look;

    /// <summary>
    /// How far towards the player the tool is held while it is carried to where the player means to begin, and the
    /// seconds it takes to lift or to set down.
    /// </summary>
    public const float Lift = 0.35f;

    public const float LiftSeconds = 0.08f;

    /// <summary>
    /// When a carried point sets down: once it has been over the carved face this long, or as soon as the hand slows
    /// to this share of its speed on the way, or turns by this many degrees, as a hand does where it means to begin.
    /// </summary>
    public const float LongestCarry = 0.9f;

    public const float SlowerShare = 0.35f;

    public const float TurnDegrees = 50;

    /// <summary>Seconds over which the hand's speed is taken.</summary>
    public const float HandTime = 0.05f;

    /// <summary>The point is set in the block and carves; it is carried above it from the press until it arrives.</summary>
    public bool isSetDown;

    private float overFace;
    private float carrySpeed;
    private float handSpeed;
    private Vector3? carried;
    private Vector3 carryHeading;

    private readonly List<Collider> touching = [];
    private readonly List<Collider> found = [];

    protected override void OnStart()
    {
        woodFxEmission = woodFx.Get<ParticleEmitter>();
        woodFxEmission.Emits = false;
        play_sound = true;
    }

    /// <summary>The tool comes back to its rest place, and may be taken up once there.</summary>
    public void MoveToStart()
    {
        isDrag = false;
        Owner
            .MoveXTo(0, 0.05f)
            .Then(() =>
            {
                Owner.Position = startSavePos;
                saveSmoothness = smoothnes;
                isDrag = true;
            });
    }

    public Vector3 GetMouseAsWorldPoint() => Camera.Main.ScreenToWorld(Pointer.Position, mZCoord);

    protected override void OnPress()
    {
        if (!isDrag)
            return;
        if (Toy.IsAdPanelOpen)
        {
            EndDrag();
            return;
        }
        Owner.Position = Owner.Position with { Z = CarvingDepth };
        mZCoord = Camera.Main.WorldToScreen(Owner.Position).Z;
        mOffset = Owner.Position - GetMouseAsWorldPoint();
        isDragging = true;
        (isSetDown, overFace, carrySpeed, handSpeed, carryHeading, carried) = (false, 0, 0, 0, Vector3.Zero, null);
        look.MoveLocalZTo(-Lift, LiftSeconds);
    }

    protected override void OnDrag()
    {
        if (!isDrag)
            return;
        if (Toy.IsAdPanelOpen)
        {
            EndDrag();
            return;
        }
        if (!isDragging)
            return;
        var p = GetMouseAsWorldPoint() + mOffset;
        savePos = new(Math.Clamp(p.X, ReachX.Low, ReachX.High), Math.Clamp(p.Y, ReachY.Low, ReachY.High), p.Z);
        // The rasp runs a little higher as the stroke quickens.
        var speed = Vector3.Distance(savePos, Owner.Position) / MathF.Max(Clock.Delta, 1e-4f);
        audio_s.Pitch = float.Lerp(audio_s.Pitch, 0.85f + 0.35f * Num.Clamp01(speed / 8), 0.25f);
        if (!isSetDown)
            Carry(p);
        Owner.Position = savePos;
    }

    /// <summary>Watches the carried point for where the hand means to begin, and sets it down there.</summary>
    /// <param name="hand">Where the hand would put the point, before the reach holds it back.</param>
    private void Carry(Vector3 hand)
    {
        // The hand's own way and speed, smoothed over a few frames: a frame in which a mouse reports no move is no
        // pause, and the point held at the edge of its reach while the hand goes on is no turn.
        var step = carried is { } last ? hand - last : Vector3.Zero;
        carried = hand;
        var speed = step.Length() / MathF.Max(Clock.Delta, 1e-4f);
        handSpeed = float.Lerp(handSpeed, speed, 1 - MathF.Exp(-Clock.Delta / HandTime));
        speed = handSpeed;
        var at = new Vector2(hand.X, hand.Y) - WoodArt.Corner;
        if (at.X < 0 || at.Y < 0 || at.X > WoodArt.Size.X || at.Y > WoodArt.Size.Y)
        {
            overFace = 0;
            if (step != Vector3.Zero)
                carryHeading = Vector3.Lerp(carryHeading, step.Normalized, 0.3f);
            carrySpeed = MathF.Max(carrySpeed, speed);
            return;
        }
        overFace += Clock.Delta;
        var turned =
            step != Vector3.Zero
            && carryHeading != Vector3.Zero
            && Vector3.Dot(step.Normalized, carryHeading.Normalized) < MathF.Cos(TurnDegrees * MathF.PI / 180);
        var slowed = carrySpeed > 0 && speed < SlowerShare * carrySpeed;
        if (overFace >= LongestCarry || turned || slowed)
        {
            isSetDown = true;
            look.MoveLocalZTo(0, LiftSeconds);
            return;
        }
        if (step != Vector3.Zero)
            carryHeading = Vector3.Lerp(carryHeading, step.Normalized, 0.3f);
        carrySpeed = MathF.Max(carrySpeed, speed);
    }

    protected override void OnRelease()
    {
        if (isDrag)
            EndDrag();
    }

    private void EndDrag()
    {
        if (!isDragging)
            return;
        isDragging = false;
        isSetDown = false;
        look.MoveLocalZTo(-Lift, LiftSeconds);
        Owner.MoveTo(startSavePos, 0.25f).Then(() => look.MoveLocalZTo(0, LiftSeconds));
    }

    /// <summary>
    /// Carves what the point touches, once a physics step, so that a cell wears at the same pace whatever the frame rate.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        // Only a point set in the block carves: one carried to it, lifted from it or gliding home passes over.
        found.Clear();
        if (isDragging && isSetDown)
            World3D.OverlapSphere(tip.Position, tipRadius, into: found);
        found.RemoveAll(IsOwn);
        // A touch that has ended, then those that go on or begin.
        foreach (var collider in touching)
            if (!found.Contains(collider))
                Untouch();
        foreach (var collider in found)
            Touch(collider);
        touching.Clear();
        touching.AddRange(found);
    }

    private bool IsOwn(Collider collider)
    {
        for (var at = collider.Owner; at is not null; at = at.Parent)
            if (at == Owner)
                return true;
        return false;
    }

    private void Touch(Collider other)
    {
        if (other.Owner.Find<WoodColl>() is { } cell)
        {
            smoothnes = 0.0002f;
            woodFxEmission!.Emits = true;
            if (play_sound)
            {
                play_sound = false;
                if (Settings.Sound && !audio_s.IsPlaying)
                    audio_s.Play();
            }
            woodFx.Position = tip.Position;
            cell.HitCollider(hitDamage);
            wood.Hit(cell.index, hitDamage);
        }
        else if (other.Owner.Find<WoodUpperCell>() is { } upper)
        {
            woodFxEmission!.Emits = true;
            isLoop = true;
            woodFx.Position = tip.Position;
            upper.HitCollider(hitDamage1);
            wood.Hit2(upper.index, hitDamage1);
        }
    }

    private void Untouch()
    {
        woodFxEmission!.Emits = false;
        play_sound = true;
        smoothnes = saveSmoothness;
        isLoop = false;
    }

    /// <summary>The rasp is full while the point is on the outer layer, and silenced soon after it leaves it.</summary>
    protected override void OnFrame()
    {
        if (Settings.Sound && isLoop)
            audio_s.Volume = 1;
        if (isLoop)
            return;
        if (t1 < 0.5f)
            t1 += 3 * Clock.Delta;
        if (t1 >= 0.5f)
        {
            t1 = 0;
            if (audio_s.IsPlaying)
                audio_s.Volume = 0;
        }
    }
}
