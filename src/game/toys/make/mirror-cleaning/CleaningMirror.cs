using Velmora;

namespace Lull.Game.Toys.Make.MirrorCleaning;

/// <summary>Mirror cleaning: wipe the grime off a mirror with its cloth; once it is mostly clean it shines, and the next comes up.</summary>
public sealed class CleaningMirror : Component
{
    public const string MirrorTag = "Mirror";

    /// <summary>The share wiped, strictly above which a mirror counts as clean.</summary>
    public const float CleanShare = 0.85f;

    /// <summary>The rub sound's fade runs at this many full swings a second.</summary>
    private const float FadeRate = 5;

    private const int FreeMirrors = 2;

    /// <summary>The variant's part of the stored keys.</summary>
    public required string test;

    public required SpriteRenderer bg_sp;
    public required AudioSource bolt_fx;
    public required SceneObject[] mirrors;
    public required ItemRow btn_transform;
    public required AudioSource audiosource;
    public required SoundClip success_clip;
    public required SceneObject confetti;

    /// <summary>The layers that the pick looks at: the cloths lie on another, so that they never hide their mirror.</summary>
    public int mirrorLayers = ~0;

    public bool isresetDone;
    public int selectIndex;
    public int selIndex;
    public Mirror? mirror;

    /// <summary>The locked mirror whose video was asked for last.</summary>
    private int askedIndex;

    private ItemLocks Locks => field ??= new("mirror" + test, FreeMirrors) { ReportsRequests = true };

    public int ShownIndex { get; private set; } = -1;

    public int selectedIndex
    {
        get => selectIndex = Toy.StoredIndex("Mirror" + test, mirrors.Length);
        set => Prefs.SetInt("Mirror" + test, selectIndex = value);
    }

    /// <summary>Bound to the mirror buttons. A locked mirror becomes the stored choice only once its video is watched.</summary>
    public void PopItsSelection(int index)
    {
        if (index == ShownIndex)
            return;
        if (Locks.IsUnlocked(index))
        {
            selectedIndex = selIndex = index;
            Toy.NaturalBreak();
            PopEnable(index);
            return;
        }
        askedIndex = index;
        Locks.AskForVideo(Rewarded);
    }

    public void Restart()
    {
        Toy.NaturalBreak();
        Toy.Restart();
    }

    public void Rewarded()
    {
        var sel = askedIndex;
        if (Locks.IsUnlocked(sel))
            return;
        selIndex = sel;
        btn_transform.ShowLock(sel, false);
        PopEnable(sel);
        Locks.Unlock(sel);
        selectedIndex = sel;
        Toy.NaturalBreak();
    }

    public void PopEnable(int index)
    {
        for (var i = 0; i < mirrors.Length; i++)
        {
            if (i != index)
            {
                mirrors[i].Active = false;
                continue;
            }
            isresetDone = false;
            mirrors[i].Active = true;
            ShownIndex = index;
            mirror = mirrors[i].Get<Mirror>();
            mirror.ResetMirror();
        }
    }

    public void Next()
    {
        selIndex = Locks.NextUnlocked(selIndex, mirrors.Length);
        PopEnable(selIndex);
    }

    protected override void OnEnabled() => Init();

    private void Init()
    {
        Locks.OpenFreeItems();
        FitToScreen(bg_sp);
        btn_transform.ShowLocks(Locks);
        PopEnable(selectedIndex);
        Toy.Start(MirrorCleaningScene.Entry);
    }

    protected override void OnFrame()
    {
        if (isresetDone || Toy.IsAdPanelOpen || Touches.Count == 0)
        {
            LoopSoundFx(0);
            return;
        }
        var touch = Touches.All[0];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Moved)
            Rub(touch.Position);
        if (touch.Phase is TouchPhase.Stationary or TouchPhase.Ended)
            LoopSoundFx(0);
    }

    private void Rub(Vector2 pixel)
    {
        if (World2D.Pick(pixel, mirrorLayers)?.Owner is not { } hit)
            return;
        if (hit.Tag != MirrorTag)
        {
            LoopSoundFx(0);
            return;
        }
        LoopSoundFx(1);
        if (mirror is null)
            return;
        if (Log.IsEnabled)
            Log.Info($"{mirror._eraseProgress.currentProgress}");
        if (mirror._eraseProgress.currentProgress <= CleanShare)
        {
            isresetDone = false;
            return;
        }
        Toy.NaturalBreak();
        mirror._scratchCard.FillInstantly();
        isresetDone = true;
        Run(_complete());
    }

    private IEnumerable<Wait> _complete()
    {
        yield return Wait.Seconds(0.01f);
        audiosource.PlayEffect(success_clip);
        confetti.Active = true;
        yield return Wait.Seconds(1.7f);
        Next();
    }

    /// <summary>Moves the rub sound's volume towards a target, over a fifth of a second, while the player has sound on.</summary>
    private void LoopSoundFx(float target)
    {
        if (Settings.Sound)
            bolt_fx.Volume = Num.MoveTowards(bolt_fx.Volume, target, FadeRate * Clock.Delta);
    }

    /// <summary>Stretches a picture drawn 10.7 by 19 units over the camera's whole view.</summary>
    private static void FitToScreen(SpriteRenderer picture)
    {
        var size = Camera.Main.HalfHeight;
        picture.Owner.LocalScale = new(2 * size * Screen.Size.X / Screen.Size.Y / 10.7f, 2 * size / 19, 0);
    }
}
