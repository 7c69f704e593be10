namespace Lull.Game.Toys.Cut.SqueezingPress;

/// <summary>
/// The squeezing press: while one finger is held the head sinks at a steady pace, and lifting stops it with a hiss.
/// Low enough, the soft thing under it squelches out, the head rests at the bottom a moment, rises, and the next
/// unlocked thing takes its place. The row picks a thing directly; all but the first are behind a video.
/// </summary>
public sealed class HydraulicPressSlimeController : Component
{
    /// <summary>The keys are the breaking press's, so a thing unlocked in one is unlocked in the other.</summary>
    public const string ItemKey = "HydraulicItems";

    /// <summary>Units a second that the head sinks while held.</summary>
    public const float SinkSpeed = 3.2f;

    /// <summary>Below this world height the thing under the head bursts.</summary>
    public const float BurstHeight = 5.5f;

    public const float DropSeconds = 0.45f;
    public const float RestSeconds = 1.5f;
    public const float RiseSeconds = 0.5f;

    public static HydraulicPressSlimeController? instance => Live<HydraulicPressSlimeController>.Instance;

    /// <summary>The head's lowest and highest world heights.</summary>
    public float ymin;

    public float ymax;

    public required SceneObject hydraulic_t;
    public required SceneObject spawn_t;

    /// <summary>The things, in the order of the item row.</summary>
    public required Template[] items_obj;

    public required ItemPicker ad;
    public required AudioSource loop;
    public required AudioSource audiosource;
    public required AudioSource bgSound;

    /// <summary>The hiss of the head stopping, and of it rising.</summary>
    public SoundClip? moveingoff;

    public SoundClip? squeezfx;

    /// <summary>A finger holds the press down.</summary>
    public bool isPressing;

    /// <summary>The press and the item row take input.</summary>
    public bool isControlable = true;

    public Touch t;
    public Vector3 pos;
    public SceneObject? spawnedObj;

    /// <summary>The thing in place, and after <see cref="SpawnNext"/> the one to follow it.</summary>
    public int spawnindex;

    /// <summary>The thing whose squeeze is on show, which the row rings.</summary>
    public int shown;

    public HydraulicPressItems? _item;

    protected override void OnCreated() => Live<HydraulicPressSlimeController>.Publish(this);

    protected override void OnStart()
    {
        if (Settings.Sound)
            bgSound.Owner.Active = true;
        SpawnNext();
        Toy.Start(SqueezingPressScene.Entry);
    }

    public void Spawn(int index)
    {
        spawnindex = index;
        spawnedObj?.Destroy();
        spawnedObj = items_obj[index].Spawn(position: spawn_t.Position, rotation: Quaternion.Identity);
        _item = spawnedObj.Get<HydraulicPressItems>();
        shown = index;
        ad.Show(index);
    }

    public void SpawnNext()
    {
        Spawn(spawnindex);
        do spawnindex = (spawnindex + 1) % items_obj.Length;
        while (!ad.IsUnlocked(spawnindex));
    }

    protected override void OnFrame()
    {
        // A touch that begins on a control is the control's; one that ends there still lets go of the press.
        if (Touches.Only is not { } touch || !isControlable || Toy.IsAdPanelOpen)
            return;
        if (touch.Phase != TouchPhase.Ended && IsPointerOverUIObject(touch))
            return;
        t = touch;
        if (touch.Phase == TouchPhase.Began)
        {
            isPressing = true;
            LoopSound(true);
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            isPressing = false;
            LoopSound(false);
            SoundFx(moveingoff);
        }
        if (!isPressing)
            return;
        pos = hydraulic_t.Position;
        pos.Y = Math.Clamp(pos.Y - SinkSpeed * Clock.Delta, ymin, ymax);
        hydraulic_t.Position = pos;
        if (pos.Y < BurstHeight)
        {
            LoopSound(false);
            isPressing = false;
            isControlable = false;
            CheckTheEnd();
        }
    }

    public void CheckTheEnd()
    {
        SoundFx(squeezfx);
        _item?.EnableEffects();
        hydraulic_t.MoveYTo(ymin, DropSeconds).With(Ease.Linear).Then(() => After(RestSeconds, ResetTheLvl));
    }

    public void ResetTheLvl()
    {
        Toy.NaturalBreak();
        spawnedObj?.Destroy();
        spawnedObj = null;
        SoundFx(moveingoff);
        hydraulic_t
            .MoveYTo(ymax, RiseSeconds)
            .With(Ease.Linear)
            .Then(() =>
            {
                SpawnNext();
                isControlable = true;
            });
    }

    /// <summary>An item button: ignored while the press is busy or held.</summary>
    public void Selection(int index)
    {
        if (!isControlable || isPressing)
            return;
        ad.Pick(index);
    }

    /// <summary>
    /// A thing picked that is unlocked, or just unlocked by its video: it comes once the head is up, and the one after
    /// it follows its squeeze.
    /// </summary>
    public void Choose(int index)
    {
        spawnindex = index;
        spawnedObj?.Destroy();
        spawnedObj = null;
        hydraulic_t
            .MoveYTo(ymax, RiseSeconds)
            .With(Ease.Linear)
            .Then(() =>
            {
                SpawnNext();
                isControlable = true;
            });
    }

    public void LoopSound(bool on)
    {
        loop.Loops = on;
        if (on && !loop.IsPlaying)
            loop.Play();
        else if (!on && loop.IsPlaying)
            loop.Pause();
    }

    public void SoundFx(SoundClip? clip)
    {
        if (clip is not null)
            audiosource.PlayEffect(clip);
    }

    public static bool IsPointerOverUIObject(Touch touch) => Interface.IsOverControl(touch.Position);
}
