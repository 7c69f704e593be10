namespace Lull.Game.Toys.Cut.HydraulicPress;

/// <summary>
/// The breaking press's objects: one stands under the plate at a time, the next unlocked one follows a full break, and
/// the row of items picks one directly, the first three free and the rest behind a video.
/// </summary>
public sealed class HydraulicPressGameController : Component
{
    public const string ItemKey = "HydraulicItems";

    /// <summary>From a full break's release to the old object's removal, and from there to the new one.</summary>
    public const float ClearSeconds = 0.4f;

    public const float ArriveSeconds = 0.5f;

    public static HydraulicPressGameController? instance => Live<HydraulicPressGameController>.Instance;

    public required ShakeTheObject shake;
    public required HydraulicController controller;

    /// <summary>The crash of a full break.</summary>
    public required AudioSource audioSource;

    public required AudioSource bg_audiosource;
    public SoundClip? crashSfx;

    /// <summary>The objects, in the order of the item row.</summary>
    public required Template[] spawnObj;

    /// <summary>Where a new object stands.</summary>
    public required SceneObject pos;

    /// <summary>The object in place has fully broken.</summary>
    public bool ispressed;

    public required ItemPicker adBtn;

    /// <summary>The next object to bring in.</summary>
    public int index;

    public int selectionIndex;
    public SceneObject? currentSpawn;

    /// <summary>The item whose object stands under the plate, which the row rings.</summary>
    public int inPlace;

    protected override void OnCreated() => Live<HydraulicPressGameController>.Publish(this);

    protected override void OnStart()
    {
        if (Settings.Sound && !bg_audiosource.IsPlaying)
        {
            bg_audiosource.Loops = true;
            bg_audiosource.Play();
        }
        Run(_spawnObj(0));
    }

    /// <summary>An item button: ignored while a finger holds the press down.</summary>
    public void Selection(int index)
    {
        if (controller.ispressed)
            return;
        selectionIndex = index;
        adBtn.Pick(index);
    }

    /// <summary>An item picked that is unlocked, or just unlocked by its video.</summary>
    public void Choose(int picked)
    {
        selectionIndex = picked;
        index = picked;
        SpawnNewItem();
    }

    /// <summary>Moves on to the next unlocked object after a full break.</summary>
    public void Next()
    {
        while (!adBtn.IsUnlocked(index))
            index = (index + 1) % spawnObj.Length;
        Run(_spawnObj(ClearSeconds));
    }

    public IEnumerable<Wait> _spawnObj(float delay)
    {
        yield return Wait.Seconds(delay);
        currentSpawn?.Destroy();
        currentSpawn = null;
        yield return Wait.Seconds(ArriveSeconds);
        // A pick during the wait has put its own object in place already; that one stays, and the press is freed all the same.
        if (currentSpawn is null)
            Place();
        ispressed = false;
        controller.isreleased = false;
    }

    /// <summary>Replaces the object in place with the one picked, unless the press waits for the next one anyway.</summary>
    public void SpawnNewItem()
    {
        if (!controller.isreleased)
        {
            currentSpawn?.Destroy();
            Place();
        }
        controller.isreleased = false;
    }

    private void Place()
    {
        currentSpawn = spawnObj[index].Spawn(position: pos.Position, rotation: pos.Rotation);
        inPlace = index;
        adBtn.Show(index);
        index = (index + 1) % spawnObj.Length;
    }

    public void SoundFx(SoundClip? clip)
    {
        if (clip is not null && !audioSource.IsPlaying)
            audioSource.PlayEffect(clip);
    }

    public void SoundFx1(SoundClip? clip) => SoundFx(clip);

    public void Shake() { }

    public void KillShke() { }
}
