namespace Lull.Game.Shell;

/// <summary>A toy's tile: its picture and title on a white card, with room for a badge, a lock and a star.</summary>
public static class TileScene
{
    /// <summary>Three rows of these fit between the menu's header and the banner, labels and all.</summary>
    public static readonly Vector2 Size = new(456, 500);

    private const float PictureSide = 424;

    public static Template Template(MenuEntry toy) => new(toy.Title, tile => Build(tile, toy));

    private static void Build(SceneObject tile, MenuEntry toy)
    {
        tile.With(new UiRect(Size));
        tile.AddCard("Card", Size.X, Size.Y);
        if (toy.Picture(PictureSide, cornerRadius: 42) is { } picture)
            tile.AddImage("Picture", picture).At(0, 22);
        tile.AddText(toy.Title, 37, PictureSide - 20).At(0, -218);

        var star = tile.AddImage("Star", Theme.GoldStar).At(toy.IsLocked ? 96 : 170, 206).Inactive();
        var starAnimator = new Animator(
            new Clip("OpenStar", seconds: 0.35f).Scale(0, 1, Ease.OutBack).Manual(),
            new Clip("CloseStar", seconds: 0.2f).Scale(1, 0, Ease.InBack).Manual()
        );
        var each = tile.Attach(
            new EachScene
            {
                scene = toy.Scene,
                gamename = toy.GameName,
                gameType = toy.GameType,
                isTag = toy.Badge != BadgeType.None,
                isNew = toy.Badge == BadgeType.New,
                isWatchAd = toy.IsLocked,
                hotBadge = AddBadge(tile, "HOT", Color.Hex(0xff6b7d)),
                newBadge = AddBadge(tile, "NEW", Color.Hex(0x2fb889)),
                videoLock = tile.AddVideoMark().At(172, 206),
                star = star,
                star_anim = star.Attach(starAnimator),
                // The shell's own source outlives the menu, so the click is heard to its end.
                click = Live<Gamemanager>.Required.click,
            }
        );
        tile.With(new SelectionBtn { parent = tile, _eachScene = each });
    }

    private static SceneObject AddBadge(SceneObject tile, string word, Color color)
    {
        var badge = tile.AddPanel(word, 120, 56, color, radius: 28).At(-140, 206);
        badge.AddText(word, 31, color: Color.White);
        return badge;
    }
}
