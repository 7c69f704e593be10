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
        Owner.Position = savePos;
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
        Owner.MoveTo(startSavePos, 0.25f);
    }

    /// <summary>
    /// Carves what the point touches, once a physics step, so that a cell wears at the same pace whatever the frame rate.
    /// </summary>
    protected override void OnPhysicsStep()
    {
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
