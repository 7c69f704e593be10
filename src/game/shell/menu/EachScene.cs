/*
 * Holds one toy's menu entry: its badge and lock, its favourite mark and the way into its scene.
 * TakePlace must run on a spawned copy before it is used, since sceneChange and the favourites
 * panel go by order_Id. On a locked tile sceneChange only offers a rewarded video; VideoWatches
 * then stores the unlock and calls sceneChange again, which this time loads the toy. Marks and
 * unlocks are preferences keyed by scene, so a menu tile and its copy among the favourites share
 * them.
 */
namespace Lull.Game.Shell;

/// <summary>A toy's tile in the menu or among the favourites.</summary>
public sealed class EachScene : Component
{
    public required string scene;
    public required GameName gamename;
    public required GameType gameType;

    /// <summary>A badge shows; <see cref="isNew"/> says that it is "new" rather than "hot".</summary>
    public bool isTag;

    public bool isNew;
    public bool isWatchAd;
    /// <summary>
    /// Set by SelectionBtn once a press has lasted more than 0.55 s, so that letting go does not
    /// open the toy as well.
    /// </summary>
    public bool isLongPress;

    public required SceneObject hotBadge;
    public required SceneObject newBadge;
    public required SceneObject videoLock;
    public required SceneObject star;
    public required Animator star_anim;
    public required AudioSource click;

    /// <summary>The toy's table position.</summary>
    public int order_Id;

    public bool IsFavourite
    {
        get => Prefs.GetInt("Favourite" + scene) != 0;
        set => Prefs.SetInt("Favourite" + scene, value ? 1 : 0);
    }

    private string UnlockKey => "WatchAd" + scene;

    private static Gamemanager Manager => Live<Gamemanager>.Required;

    /// <summary>Gives a fresh copy its table position, its badge and its lock.</summary>
    public void TakePlace(int position)
    {
        order_Id = position;
        (newBadge.Active, hotBadge.Active) = (isTag && isNew, isTag && !isNew);
        // Can only lift the lock: a tile that needs no video stays open, and one that does opens
        // once the preference holds 1.
        isWatchAd &= Prefs.GetInt(UnlockKey) != 1;
        videoLock.Active = isWatchAd;
    }

    /// <summary>Opens the toy, after a video if it is locked.</summary>
    public void sceneChange()
    {
        (Gamemanager.isBowlinggame, Gamemanager.isSameGamePlay, Gamemanager.lvlId) = (false, true, order_Id);
        EventsManager._lvlStartedFrom = LevelStartedFrom.Default;
        CheckTheTag();
        if (isWatchAd)
        {
            RewardedVideo.Show("OnNextGameButton", VideoWatches, "OnGameSelection" + scene);
            return;
        }

        click.PlayEffect(click.Clip);
        Toy.Vibrate();
        // Set before ShowLoading, because the overlay's ScreenSwitch loads whatever scene this
        // names.
        Manager._loading.SceneSwitch = scene;
        EventAnalytics.inst?.ReportEvent("Halvoren", scene);
        if (RemoteConfigManager.isLoading)
            Manager.ShowLoading();
        else
            Stage.Load(scene);
        GetTheNextScene();
    }

    public void VideoWatches()
    {
        Prefs.SetInt(UnlockKey, 1);
        // Cleared before sceneChange, which would otherwise ask for the video again.
        isWatchAd = videoLock.Active = false;
        sceneChange();
    }

    public void GetTheNextScene()
    {
        Manager.index = order_Id;
        Manager.GetTheNextScene();
    }

    public void CheckTheTag() =>
        EventsManager._badgeType =
            isNew ? BadgeType.New
            : isTag ? BadgeType.Hot
            : BadgeType.None;

    public void ToggleFavourite()
    {
        IsFavourite = !IsFavourite;
        ShowStar();
        if (!IsFavourite)
            return;
        (EventsManager.gameType, EventsManager.gameName) = (gameType, gamename);
        EventsManager.SendFavouriteGameAdded();
    }

    protected override void OnStart()
    {
        if (IsFavourite)
            ShowStar();
    }

    private void ShowStar()
    {
        // Stays active for CloseStar too, so that the closing animation can be seen.
        star.Active = true;
        star_anim.Play(IsFavourite ? "OpenStar" : "CloseStar");
    }
}
