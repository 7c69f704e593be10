namespace Lull.Game.Toys.Pop.PassportStamp;

/// <summary>Passport stamp: each tap stamps the passport on the desk, which then slides away for a fresh one.</summary>
public sealed class StampGameController : Component
{
    public const string PassportTag = "P_5";
    private const float JumpHeight = 35;
    private const float JumpSeconds = 0.15f;
    private const float SlideSeconds = 0.2f;

    /// <summary>The pool tags of the marks of the designs, in order; a design past them stamps its last mark again.</summary>
    public static readonly string[] MarkTags = ["P_1", "P_2", "P_3", "P_4"];

    public required SceneObject stampstartingPoint_transform;
    public required SceneObject stampPoint_transform;
    public required SceneObject stamp_transform;
    public required SceneObject stampSpawn_transform;
    public required SceneObject start_point;
    public required SceneObject mid_point;
    public required SceneObject end_point;
    public required AudioSource audioSource;
    public required SoundClip stamp_clip;
    public required SoundClip page_clip;
    public required Label counttxt;

    /// <summary>The choice of design.</summary>
    public required ItemPicker designs;

    /// <summary>Shows the chosen design on the stamp's rubber block.</summary>
    public required Action<int> showDesign;

    public bool isControllable;
    public SceneObject? currentSpawn;
    public SceneObject? previousSpawn;
    public int stamp_index;
    public SceneObject? SpawnStamp;
    public PassPort? _currentPassPort;
    public PassPort? previousPassPort;
    public int count;

    /// <summary>A design picked or unlocked marks the passports from now on.</summary>
    public void Choose(int index)
    {
        stamp_index = index;
        ShowOutlines(index);
    }

    protected override void OnStart()
    {
        Run(SpawnPassPort(0));
        ShowOutlines(0);
        if (Gamemanager.instance is not null)
            Toy.Start(PassportStampScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Touches.Only is not { } touch || Interface.IsOverControl(touch.Position))
            return;
        if (!isControllable || Toy.IsAdPanelOpen || touch.Phase != TouchPhase.Began)
            return;
        isControllable = false;
        stamp_transform.JumpTo(stampPoint_transform.Position, JumpHeight, JumpSeconds).Then(Land);
    }

    private void Land()
    {
        ShowCount();
        SoundFx(stamp_clip);
        Vibration();
        SpwnStamp();
        Run(SpawnPassPort(0.15f));
        stamp_transform.JumpTo(stampstartingPoint_transform.Position, JumpHeight, JumpSeconds).Delayed(0.25f);
    }

    /// <summary>The item row rings the chosen design, and the stamp's block takes on its colour.</summary>
    private void ShowOutlines(int index)
    {
        designs.Show(index);
        showDesign(index);
    }

    private void ShowCount()
    {
        count++;
        counttxt.Text = Counters.TwoDigits(count);
    }

    private void SpwnStamp()
    {
        if (stamp_index < MarkTags.Length)
            SpawnStamp = ObjectsPooling.instance?.getTheObject(MarkTags[stamp_index]);
        if (SpawnStamp is null || previousSpawn is null)
            return;
        SpawnStamp.Position = stampSpawn_transform.Position;
        _currentPassPort = previousSpawn.Get<PassPort>();
        _currentPassPort.stamp_transform = SpawnStamp;
        SpawnStamp.SetParent(previousSpawn);
        SpawnStamp.Active = true;
    }

    private IEnumerable<Wait> SpawnPassPort(float wait)
    {
        yield return Wait.Seconds(wait);
        if (previousSpawn is { } leaving)
        {
            SoundFx(page_clip);
            var passport = previousPassPort = leaving.Get<PassPort>();
            leaving.MoveTo(end_point.Position, SlideSeconds).Delayed(0.4f).Then(() => PutAway(passport));
        }
        // The first passport of a visit waits as long as the later ones, which wait for the last to go.
        yield return Wait.Seconds(0.4f);
        if (ObjectsPooling.instance?.getTheObject(PassportTag) is not { } arriving)
            yield break;
        currentSpawn = arriving;
        arriving.Active = true;
        arriving.Position = start_point.Position;
        arriving.MoveTo(mid_point.Position, SlideSeconds).Then(() => isControllable = true);
        previousSpawn = currentSpawn;
    }

    /// <summary>Gives a passport that has left the desk back to the pool, with its mark.</summary>
    private static void PutAway(PassPort passport)
    {
        if (passport.stamp_transform is { } mark)
        {
            mark.SetParent(null);
            mark.Active = false;
        }
        passport.Owner.Active = false;
    }

    private void SoundFx(SoundClip clip) => audioSource.PlayEffect(clip);

    private static void Vibration() => Toy.Vibrate(Haptic.Strong);
}
