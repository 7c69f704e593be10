/*
 * Runs the menu on the objects it is given. OnCreated picks the background and header, OnStart
 * fills the slots with one tile per table entry and restores the scroll position, and OnFrame
 * saves that position and notes whether a list is moving. SelectionBtn reads IsListMoving to tell
 * a scroll from a press, and the favourites panel finds the marked tiles through _eachScene. The
 * scroll position is static, so it outlasts this component.
 */
namespace Lull.Game.Shell;

/// <summary>The menu: builds the grid of tiles, remembers where it was scrolled to, and serves the header's buttons.</summary>
public sealed class MainMenuController : Component
{
    private const int TilesInRow = 2;

    /// <summary>The entry at this table position always ends its row.</summary>
    private const int RowEndingPosition = 87;

    /// <summary>The grid's scroll position, 1 at the top, kept for the run.</summary>
    public static float barValue = 1;

    /// <summary>
    /// Kept in table order, so a tile's order_Id is also its index here; the favourites panel
    /// relies on that.
    /// </summary>
    public readonly List<EachScene> _eachScene = [];

    /// <summary>The rows of the grid; the two children of each are its slots.</summary>
    public required SceneObject[] slab_transform;

    public required ScrollView s_bar;
    public required Animator scroll_anim;
    public required Image bg;
    public required Image headerbg;
    public required Sprite[] bgSprites;
    public required Sprite[] headerSprites;
    public required SceneObject fav_panel;
    public required ScrollView fav_scroll;
    public required AudioSource click;
    /// <summary>
    /// A list faster than this counts as moving, and meanwhile SelectionBtn stops timing a long
    /// press and opens nothing.
    /// </summary>
    public float thresh_Hold = 0.009f;

    private bool ismovingScrollBar;
    private bool isScroller_favMove;

    static MainMenuController() => GameLoop.OnReset(() => barValue = 1);

    public static MainMenuController? instance => Live<MainMenuController>.Instance;

    /// <summary>Whether the list that the player sees is moving.</summary>
    public bool IsListMoving => fav_panel.Active ? isScroller_favMove : ismovingScrollBar;

    private static Gamemanager gameManager => Live<Gamemanager>.Required;

    public void Randomscene()
    {
        Gamemanager.isFromRandom = true;
        Rng.Pick(_eachScene).sceneChange();
        SoundFx();
        Vibration();
    }

    public void Enabel_FavPanel()
    {
        SoundFx();
        // Shrunk before it is activated, so that it cannot flash up at full size.
        fav_panel.LocalScale = Vector3.Zero;
        fav_panel.Active = true;
        fav_panel.ScaleTo(1, 0.1f).With(Ease.InOutFlash);
    }

    public void Setting() => gameManager.ToggleSettingsPanel();

    public void SoundFx() => click.PlayEffect(click.Clip);

    public void Vibration() => Toy.Vibrate();

    public bool IsScrolling() => s_bar.Velocity.Length() > thresh_Hold;

    public bool IsScrolling_Fav() => fav_scroll.Velocity.Length() > thresh_Hold;

    protected override void OnCreated()
    {
        Live<MainMenuController>.Publish(this);
        var chosen = RemoteConfigManager.bgSelection;
        // With two backgrounds, a remote value of -1 or 2 falls back to 0. The header uses the
        // same index, so headerSprites must be as long as bgSprites.
        if (chosen < 0 || chosen >= bgSprites.Length)
            chosen = 0;
        (bg.Sprite, headerbg.Sprite) = (bgSprites[chosen], headerSprites[chosen]);
    }

    protected override void OnStart()
    {
        // The scroll hint plays only while scroll_value is 0, and the next line ends that for
        // later visits.
        scroll_anim.Enabled = Gamemanager.scroll_value == 0;
        Gamemanager.scroll_value = 1;
        gameManager.Init();
        Init();
        Device.IsLockedToPortrait = true;
        s_bar.Position = barValue;
    }

    protected override void OnFrame()
    {
        barValue = s_bar.Position;
        ismovingScrollBar = IsScrolling();
        isScroller_favMove = fav_panel.Active && IsScrolling_Fav();
    }

    private void Init()
    {
        var (row, slot) = (0, 0);
        foreach (var (position, entry) in gameManager.gameProperties.Index())
        {
            var tile = entry.selection_Prefabs.Spawn(slab_transform[row].Children[slot]).Get<EachScene>();
            tile.TakePlace(position);
            _eachScene.Add(tile);
            // Entries 0 to 4 land in (0,0), (0,1), (1,0), (1,1) and (2,0), so five entries need
            // three rows in slab_transform.
            if (++slot == TilesInRow || position == RowEndingPosition)
                (row, slot) = (row + 1, 0);
        }
    }
}
