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
}
