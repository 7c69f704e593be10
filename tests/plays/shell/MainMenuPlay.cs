/*
 * Scrolls the menu to its top and then to its end, checks at both places that titles stay
 * readable, and then opens and closes the favourites and settings panels. The label check judges
 * where titles are at that moment, so it has to follow a pause that lets the list settle.
 */
namespace Lull.Plays.Shell;

/// <summary>Browses the menu from top to bottom and looks into its two panels.</summary>
public sealed class MainMenuPlay : Play
{
    public override string Scene => SceneNames.MainMenu;

    public override void Run(Player player)
    {
        var list = player.The<MainMenuController>().s_bar;
        player.Scroll(Screen.Centre, notches: 200);
        player.Wait(1);
        player.Shot("top");
        ExpectLabelsClear(player, rows: 3);

        // At least 3 strokes run even when the end is near, and at most 60, so a list that stops
        // short fails the equality check below instead of looping for ever.
        for (var stroke = 0; stroke < 60 && (stroke < 3 || list.Offset < list.Range); stroke++)
        {
            player.Drag(new(300, 400), new(300, 1400));
            player.Wait(0.4f);
            if (stroke == 0)
                player.Shot("scrolling");
        }
        player.WaitUntil(() => list.Velocity == Vector2.Zero);
        player.Wait(0.6f);
        player.ExpectEqual(list.Range, list.Offset);
        player.Shot("bottom");
        ExpectLabelsClear(player, rows: 3);

        player.Tap("Favourites");
        player.Wait(0.4f);
        player.Shot("no favourites");
        player.Tap("Back");
        player.Wait(0.3f);
        player.Tap("Settings");
        player.Wait(0.5f);
        player.Shot("settings");
        player.Tap("Settings");
        player.Expect(!player.Sees("Settings Panel"));
    }

    /// <summary>Whole rows of tiles show at rest, and no title lies under the banner or the scroll hint.</summary>
    private static void ExpectLabelsClear(Player player, int rows)
    {
        // Pixels count upward from the bottom, so a title centred at 150 fails: 150 - 26 is 124,
        // below the banner's top at 130.
        const float BannerTop = 130,
            HalfLine = 26;
        var hint = player.Sees("Scroll Hint") ? player.Find("Scroll Hint").Get<UiRect>().ScreenBounds : (Rect?)null;
        var shown = 0;
        foreach (var tile in player.All<EachScene>())
        {
            var title = player.PixelOf(tile.Owner.FindAll<Label>().First().Owner);
            if (title.Y + HalfLine < 0 || title.Y - HalfLine > Screen.Height)
                continue;
            player.Expect(title.Y - HalfLine > BannerTop, $"{tile.gamename}'s title clears the banner");
            if (hint is { } over)
                player.Expect(
                    title.Y + HalfLine < over.Min.Y || title.Y - HalfLine > over.Max.Y,
                    $"{tile.gamename}'s title clears the scroll hint"
                );
            shown++;
        }
        // Two tiles make a row, so 3 rows ask for 6 titles.
        player.Expect(shown >= rows * 2, $"{shown} titles show, at least {rows} rows");
    }
}
