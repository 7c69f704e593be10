/*
 * Takes a fresh player from the age gate through consent to the menu and into a toy, where a video
 * unlocks a board, then restarts and checks that the favourite and the unlock, both made before
 * the restart, are still there.
 */
using Lull.Game.Toys.Pop.PopIt;
using Lull.Plays.Toys.Pop;

namespace Lull.Plays.Shell;

/// <summary>A new player's first minutes, and the next start, which remembers them.</summary>
public sealed class JourneyPlay : Play
{
    public override string Scene => SceneNames.Splash;

    public override void Perform(Player player, int visits = 1) => Run(player);

    public override void Run(Player player)
    {
        player.Start();
        player.Wait(0.5f);
        player.Shot("age gate");
        player.Tap("Accept");
        player.Wait(0.2f);
        player.Shot("splash");
        player.Wait(1.5f);
        player.Shot("consent");
        player.Tap("Consent Accept");
        player.Wait(0.5f);
        player.Shot("menu");

        ScrollTo(player, "Pop It");
        // This longer press leaves the menu open, and the Favourites step after the restart needs
        // the toy to be listed.
        player.Tap("Pop It", seconds: 0.7f);
        player.Wait(0.3f);
        player.Tap("Pop It");
        player.WaitUntil(() => Stage.Scene.Name == "PopIt");
        player.Wait(0.4f);
        PopItPlay.PressAll(player);
        player.Wait(2.5f);
        player.Tap("Item 1");
        player.Wait(1.5f);
        player.Shot("video");
        player.WatchVideo();
        player.Tap("Settings");
        player.Wait(0.5f);
        player.Shot("settings");
        player.Tap("Close Settings");
        player.GoHome();

        player.Restart();
        // The limit is shorter than the 1.5 second wait before consent on the first start, so a
        // slow return to the menu fails.
        player.WaitUntil(() => Stage.Scene.Name == SceneNames.MainMenu && !player.Sees("Splash Picture"), within: 1.2f);
        player.Wait(1);
        player.Tap("Favourites");
        player.Wait(0.5f);
        player.Shot("favourites");
        player.Tap("Pop It");
        player.WaitUntil(() => Stage.Scene.Name == "PopIt");
        player.ExpectEqual(1, player.The<PopController>().ShownIndex);
        player.Expect(!player.The<ItemRow>().IsLockShown(1), "the board stays unlocked");
    }

    private static void ScrollTo(Player player, string title)
    {
        // No count limits this loop: it ends only once the tile can be pressed, and the pause lets
        // the list move before the next look.
        while (!player.CanPress(player.Find(title)))
        {
            player.Scroll(Screen.Centre, notches: -2);
            player.Wait(0.6f);
        }
    }
}
