namespace Velmora.Colouring.Mega;

/// <summary>
/// The hub's side of the mega pictures: their gallery with its locks and completion marks, the level at which each
/// opens, its unlock by video, and the offer that proposes, by turns, the newest open mega or magic picture.
/// </summary>
public sealed class ChallengeMode : Component
{
    /// <summary>Walks of the offer stop here, whatever the number of pictures.</summary>
    private const int MostOffered = 100;

    /// <summary>Each mega picture's button: child 0 its picture, child 1 its lock, child 2 its completion mark.</summary>
    public required SceneObject[] Btns;

    /// <summary>Each mega picture as it looks before it is finished.</summary>
    public required Sprite[] lvlSkins;

    /// <summary>The label on each button's lock.</summary>
    public required Label[] texts;

    /// <summary>Each mega picture's opening level, counted from 1.</summary>
    public required int[] unlockLevels;

    /// <summary>How each mega picture opens; its level counted from 0 like the stored level.</summary>
    public required LevelInfo[] levelInfos;

    /// <summary>How many areas each mega picture has.</summary>
    public required int[] areaCounts;

    public required SceneObject megalvlsGalleryPanel;
    public required SceneObject megalvlPanel;
    public required Image megalvl_img;
    public required SceneObject magicLevelPanel;
    public required Image magicLevelImage;
    public required Sprite[] magicLevelSprites;

    /// <summary>The mega picture on offer, or last chosen.</summary>
    public int Megalvlindex;

    /// <summary>Seconds after the hub starts before the offer comes up; below 0, never.</summary>
    public float offerDelay = -1;

    /// <summary>The hub's panels, such as its result, that the offers stand aside for while one is up.</summary>
    public SceneObject[] giveWayTo = [];

    private bool isMegaOffered;
    private bool isMagicOffered;

    /// <summary>The key that marks a mega picture as open for the gallery and the offer.</summary>
    public static string OpenKey(int level) => Strings.Build(Preferences.MegaLevelOfferKey, level.ToString());

    /// <summary>The completion mark's key, which is counted by draw index rather than by picture.</summary>
    public static string CompletedKey(int drawIndex) =>
        Strings.Build(Preferences.MegaLevelCompletedKey, drawIndex.ToString());

    public static bool IsOpen(int level) => Prefs.GetInt(OpenKey(level)) != 0;

    /// <summary>
    /// A mega picture is finished when the completion mark of its stored draw index is set and that index is its last
    /// area. The mark is kept by draw index, which pictures share: without the second test, finishing one picture
    /// would mark every other that stopped at the same index.
    /// </summary>
    public static bool IsCompleted(int level, int areaCount)
    {
        var drawIndex = Preferences.GetMegaLevelDrawIndex(level);
        return drawIndex == areaCount - 1 && Prefs.GetInt(CompletedKey(drawIndex)) != 0;
    }

    /// <summary>Each button shows its picture or its completion mark, and its lock while it is shut.</summary>
    public void Init()
    {
        for (var i = 0; i < Btns.Length; i++)
        {
            var (picture, isLocked, completed) = (Child(i, 0), Child(i, 1), Child(i, 2));
            if (IsCompleted(i, areaCounts[i]))
                (picture.Active, completed.Active) = (false, true);
            else
            {
                (picture.Active, completed.Active) = (true, false);
                picture.Get<Image>().Sprite = lvlSkins[i];
            }
            isLocked.Active = !IsOpen(i);
            Btns[i].Find<GalleryButton>()?.Refresh();
        }
    }

    /// <summary>The next offer, mega and magic by turns: the newest open picture of the kind, if any is still shut.</summary>
    public void InitMega()
    {
        if (Preferences.Mode != 0)
        {
            var open = 0;
            while (open < magicLevelSprites.Length && Preferences.GetMagicLevelUnlock(open) == 1)
                open++;
            if (open >= magicLevelSprites.Length)
                return;
            Static.magicLevelIndex = Math.Clamp(open - 1, 0, MostOffered);
            magicLevelImage.Sprite = magicLevelSprites[Static.magicLevelIndex];
            magicLevelPanel.Active = isMagicOffered = true;
            Preferences.Mode = 0;
            return;
        }
        var next = 0;
        while (next < Btns.Length && IsOpen(next))
            next++;
        if (next >= Btns.Length)
            return;
        Log.Info("Open");
        Megalvlindex = Static.megaLevelIndex = Math.Clamp(next - 1, 0, MostOffered);
        megalvl_img.Sprite = lvlSkins[Megalvlindex];
        megalvlPanel.Active = isMegaOffered = true;
        Preferences.Mode = 1;
    }

    /// <summary>A press on a gallery button: an open picture is played; a shut one only clicks.</summary>
    public void MegaLevelSelection(int i)
    {
        Static.megaLevelIndex = Megalvlindex = i;
        Preferences.SetMegaLevelUnlock(i);
        if (IsOpen(i))
        {
            Static.keepGalleryActive = true;
            Stage.Load(Static.MegaScene);
        }
        else
            PlayClick();
    }

    /// <summary>The offer's play button: the picture on offer opens, and is played.</summary>
    public void PlayChallengeLevel()
    {
        Open(Megalvlindex);
        Static.megaLevelIndex = Megalvlindex;
        Stage.Load(Static.MegaScene);
    }

    /// <summary>A watched video opens the shut picture of <see cref="Megalvlindex"/> and plays it.</summary>
    public void megaLevelRewarded()
    {
        if (IsOpen(Megalvlindex))
            return;
        Static.keepGalleryActive = true;
        Open(Megalvlindex);
        Static.megaLevelIndex = Megalvlindex;
        Stage.Load(Static.MegaScene);
    }

    /// <summary>The magic offer's play button.</summary>
    public void PlayMagicLevel()
    {
        Preferences.SetMagicLevelUnlock(Static.magicLevelIndex);
        Stage.Load(Static.MagicScene);
    }

    public void MagicLevelReward() => PlayMagicLevel();

    /// <summary>Either offer's close button.</summary>
    public void Nothnx()
    {
        PlayClick();
        megalvlPanel.Active = magicLevelPanel.Active = isMegaOffered = isMagicOffered = false;
    }

    /// <summary>Opens or closes the gallery, up to date.</summary>
    public void MegaLevelGalleryPanel(bool isShown)
    {
        PlayClick();
        if (isShown)
            Init();
        megalvlsGalleryPanel.Active = isShown;
    }

    public void UnlockMegaLevel() => PlayClick();

    public void UnlockMagicLevel() => PlayClick();

    /// <summary>
    /// A mega picture that opens at a level: while the level is below it the lock names the level; once reached, the
    /// picture opens and the mode's red dot tells of it.
    /// </summary>
    public void Unlockable(int index)
    {
        if (IsOpen(index))
            return;
        var info = levelInfos[index];
        if (Preferences.Level < info.unlockLevel)
        {
            texts[index].Owner.Active = true;
            texts[index].Text = Strings.Build("Level ", (info.unlockLevel + 1).ToString());
            return;
        }
        UnlockLevel(index);
        Preferences.MegaDot = 1;
    }

    /// <summary>Every shut button names the level at which it opens.</summary>
    public void CheckMegaLevel()
    {
        for (var i = 0; i < Btns.Length; i++)
            if (!IsOpen(i))
                texts[i].Text = Strings.Build("Level ", unlockLevels[i].ToString());
    }

    /// <summary>Opens every mega picture whose level has been reached, for the gallery and the offer alike.</summary>
    public void CheckTheLevel()
    {
        for (var i = 0; i < unlockLevels.Length; i++)
            if (Preferences.Level >= unlockLevels[i] - 1)
                Open(i);
        Init();
    }

    public void UnlockLevel(int index) => Prefs.SetInt(OpenKey(index), 1);

    public void PlayClick() => GameAudio.instance?.PlayClick();

    /// <summary>
    /// The first mega and magic pictures are always open. Then the level gates, so that what the level has reached
    /// opens in both of the keys that the gallery reads, and, after a while, the next offer.
    /// </summary>
    protected override void OnStart()
    {
        UnlockLevel(0);
        Preferences.SetMagicLevelUnlock(0);
        Init();
        for (var i = 0; i < levelInfos.Length; i++)
            Unlockable(i);
        CheckTheLevel();
        CheckMegaLevel();
        if (offerDelay >= 0)
            After(offerDelay, InitMega);
    }

    /// <summary>An offer stands aside while any of the hub's panels is up, and comes back once they are all down.</summary>
    protected override void OnFrame()
    {
        var isClear = !giveWayTo.Any(panel => panel.IsActiveInHierarchy);
        megalvlPanel.Active = isMegaOffered && isClear;
        magicLevelPanel.Active = isMagicOffered && isClear;
    }

    private static void Open(int level)
    {
        Preferences.SetMegaLevelUnlock(level);
        Prefs.SetInt(OpenKey(level), 1);
    }

    private SceneObject Child(int button, int child) => Btns[button].Children[child];
}
