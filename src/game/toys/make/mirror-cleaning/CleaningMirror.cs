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

    /// <summary>The variant's part of the stored keys.</summary>
    public required string test;

    public required SpriteRenderer bg_sp;
    public required AudioSource bolt_fx;
    public required SceneObject[] mirrors;

    /// <summary>The choice of mirror, kept between visits. A locked one becomes the choice only once its video is watched.</summary>
    public required ItemPicker choice;

    public required AudioSource audiosource;
    public required SoundClip success_clip;
    public required SceneObject confetti;

    /// <summary>The layers that the pick looks at: the cloths lie on another, so that they never hide their mirror.</summary>
    public int mirrorLayers = ~0;

    public bool isresetDone;

    /// <summary>The mirror from which the move to the next one counts: the first on entry, then the last one picked.</summary>
    public int selIndex;

    public Mirror? mirror;

    public int ShownIndex => choice.Shown;

    /// <summary>A mirror picked or unlocked.</summary>
    public void Choose(int index)
    {
        selIndex = index;
        PopEnable(index);
        Toy.NaturalBreak();
    }

    public void Restart()
    {
        Toy.NaturalBreak();
        Toy.Restart();
    }

    public void PopEnable(int index)
    {
        isresetDone = false;
        choice.Show(index);
        mirror = mirrors[index].Get<Mirror>();
        mirror.ResetMirror();
    }

    public void Next()
    {
        selIndex = choice.NextUnlocked(selIndex);
        PopEnable(selIndex);
    }

    protected override void OnEnabled() => Init();

    private void Init()
    {
        FitToScreen(bg_sp);
        PopEnable(choice.StoredChoice);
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
