namespace Lull.Game.Toys.Cut.LipstickCutting;

/// <summary>
/// Lipstick cutting: one lipstick a visit. It slides in, the knife cuts it slice by slice while a finger is held, and
/// after the last slice it slides away and the scene starts again with a fresh one. Videos unlock more lipsticks.
/// </summary>
public sealed class LipstickCutGameController : Component
{
    public const string UnlockPrefix = "LIPSTICK";
    public const string IndexKey = "LIPSTICK_INDEX";
    public const string LipstickTag = "LIPSTICK";

    /// <summary>How long a lipstick takes to come in or go out.</summary>
    public const float SlideSeconds = 0.5f;

    /// <summary>From a lipstick's arrival to the knife being free.</summary>
    public const float ReadySeconds = 0.15f;

    /// <summary>The cutting loop rises this much a second while the blade is in the lipstick, and falls by the other.</summary>
    public const float LoopRise = 6;

    public const float LoopFall = 2;

    public static LipstickCutGameController? instance => Live<LipstickCutGameController>.Instance;

    public SceneObject? cut_Obj;
    public LIpstick? _currentLipstick;
    public required DragKnife _dragKnife;

    /// <summary>Element 1 is where a new lipstick comes to rest, element 2 where a finished one leaves to.</summary>
    public required SceneObject[] spawnPos;

    public required Template[] lipstick_Obj;
    public SceneObject? spawnedObj;

    /// <summary>The lock marks, one a lipstick.</summary>
    public required SceneObject[] ads;

    public required AudioSource cut_Sfx;
    public required AudioSource _audiosource;
    public SoundClip? cut_clip;

    /// <summary>The lipstick buttons' locks, video and ring.</summary>
    public required ItemPicker picker;

    public int lipstick_Index;

    /// <summary>The slice animation of the next slice to cut.</summary>
    public int index;

    public Animator? current_anim;
    public bool isFromSelecion;
    public int _index;

    public int Lipstick_Index
    {
        get => lipstick_Index = Prefs.GetInt(IndexKey);
        set
        {
            lipstick_Index = value;
            Prefs.SetInt(IndexKey, value);
        }
    }

    /// <summary>The slice that the knife is cutting, or last cut.</summary>
    public LipstickPiece? CurrentPiece => current_anim?.Owner.Get<LipstickPiece>();

    /// <summary>A lipstick button.</summary>
    public void Selection(int index)
    {
        _index = index;
        picker.Pick(index);
    }

    /// <summary>A lipstick picked that is unlocked, or just unlocked by its video: the scene starts again with it.</summary>
    public void Choose(int index)
    {
        isFromSelecion = true;
        Lipstick_Index = index;
        _dragKnife.isControlable = false;
        Toy.Reload();
    }

    /// <summary>The reward of the video asked for by the last locked pick.</summary>
    public void OnReward() => picker.Rewarded();

    /// <summary>Brings a lipstick in, or sends the finished one out and starts the scene again.</summary>
    public void SpawnObj()
    {
        if (spawnedObj is null)
        {
            var chosen = Math.Clamp(Lipstick_Index, 0, lipstick_Obj.Length - 1);
            var copy = lipstick_Obj[chosen].Spawn();
            if (index > 0)
                CurrentPiece?.Place();
            spawnedObj = copy;
            _currentLipstick = copy.Get<LIpstick>();
            index = 0;
            current_anim = _currentLipstick.anim[0];
            copy.MoveTo(spawnPos[1].Position, SlideSeconds).With(Ease.OutCubic).Then(_dragKnife.ResetValue);
            return;
        }
        var leaving = spawnedObj;
        _currentLipstick?._shake.SetShaking(false);
        leaving
            .MoveTo(spawnPos[2].Position, SlideSeconds)
            .With(Ease.InCubic)
            .Then(() =>
            {
                leaving.Destroy();
                Toy.Reload();
            });
    }

    /// <summary>One step of the cutting loop's volume: up quickly while the blade cuts, down more gently after.</summary>
    public void _loopSound(bool on)
    {
        if (on && cut_Sfx.Volume < 1)
            cut_Sfx.Volume = MathF.Min(1, cut_Sfx.Volume + LoopRise * Clock.Delta);
        else if (!on && cut_Sfx.Volume > 0)
            cut_Sfx.Volume = MathF.Max(0, cut_Sfx.Volume - LoopFall * Clock.Delta);
    }

    public void SoundFx(SoundClip? clip)
    {
        _audiosource.PlayEffect(clip);
    }

    protected override void OnCreated() => Live<LipstickCutGameController>.Publish(this);

    protected override void OnStart()
    {
        SpawnObj();
        Gamemanager.isLevelBaseGame = true;
        Toy.Start(LipstickCutScene.Entry);
        picker.Show(Math.Clamp(Lipstick_Index, 0, ads.Length - 1));
    }
}
