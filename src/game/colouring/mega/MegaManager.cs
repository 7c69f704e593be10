namespace Velmora.Colouring.Mega;

/// <summary>
/// The mega screen: makes the mega picture chosen in the hub, and holds its tick, its booster, the finished picture to
/// aim for, the celebration once it is whole, and the ways back to the hub.
/// </summary>
public sealed class MegaManager : Component
{
    /// <summary>Makes the level of a mega picture's index.</summary>
    public required Func<int, MegaLevel> megaLevels;

    /// <summary>How many mega pictures there are.</summary>
    public required int levelCount;

    public required SceneObject particles;
    public required SceneObject completePanel;
    public required SceneObject uiPanel;
    public required SceneObject flasheffect;
    public required SceneObject backBtn;
    public required SceneObject tickBtn;
    public required SceneObject boosterBtn;
    public required Image finalimg;
    public required Sprite[] finalsp;
    public required SpriteRenderer bgsp;
    public Color _bgcolor = Color.White;

    public MegaLevel? level;

    public static MegaManager? instance => Live<MegaManager>.Instance;

    /// <summary>The tick: the area is done and the next comes up.</summary>
    public void TickPressed()
    {
        GameAudio.instance?.PlayDone();
        level?.Next();
        tickBtn.Active = false;
    }

    /// <summary>
    /// On from the finished picture, marking it done, to the hub where the mega pictures are chosen. Reloading this
    /// scene instead would show the same picture again with no way out.
    /// </summary>
    public void NextLevel()
    {
        var drawIndex = Preferences.GetMegaLevelDrawIndex(Static.megaLevelIndex);
        if (Prefs.GetInt(ChallengeMode.CompletedKey(drawIndex)) == 0)
            Prefs.SetInt(ChallengeMode.CompletedKey(drawIndex), 1);
        PlayClick();
        BackToHub();
    }

    /// <summary>Back to the hub, which opens the mega gallery again.</summary>
    public void BackPressed()
    {
        PlayClick();
        BackToHub();
    }

    /// <summary>The booster, once its video has been watched: every area in its colour.</summary>
    public void Booster() => level?.FillAll();

    public void PlayClick() => GameAudio.instance?.PlayClick();

    /// <summary>From the level once its last area is done.</summary>
    public void LevelComplete()
    {
        bgsp.Color = _bgcolor;
        flasheffect.Active = true;
        completePanel.Active = true;
        uiPanel.Active = false;
        GameAudio.instance?.PlayLevelComplete();
        particles.Active = true;
        Log.Info(Strings.Build("Mega Level Complete : ", (Static.megaLevelIndex + 1).ToString()));
    }

    protected override void OnCreated() => Live<MegaManager>.PublishOrDestroy(this);

    protected override void OnStart()
    {
        GameAudio.instance?.PlayBGM();
        if (ChecksForColorPage._inst is { } checks)
            (checks.ispaint, checks.isMegaLevel) = (true, true);
        Gamemanager.instance?.home_btn.Active = true;
        // A choice outside the pictures plays the first, and its progress is stored as the first's.
        if (Static.megaLevelIndex < 0 || Static.megaLevelIndex >= levelCount)
            Static.megaLevelIndex = 0;
        finalimg.Sprite = finalsp[Static.megaLevelIndex];
        level = megaLevels(Static.megaLevelIndex);
        Log.Info(Strings.Build("Mega Level Start : ", (Static.megaLevelIndex + 1).ToString()));
    }

    protected override void OnFrame()
    {
        // A finished picture has nothing left for the booster to do.
        if (boosterBtn.Active && level is { } live && live.index >= live.cardHolders.Length)
            boosterBtn.Active = false;
    }

    private static void BackToHub()
    {
        Static.keepGalleryActive = true;
        Stage.Load(Static.HubScene);
    }
}
