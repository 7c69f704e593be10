using Velmora.Colouring;
using Velmora.Colouring.Mega;

namespace Lull.Plays.Colouring;

/// <summary>
/// A new player's way through the whole colouring game from its menu tile: a mask picture finished, then the hub, a
/// part of a mega picture, a flag and a magic picture, each left for the hub again, and home to the menu at the end.
/// </summary>
public sealed class ColouringJourneyPlay : Play
{
    public override string Scene => Static.MaskScene;

    public override string Name => "GameMaskJourney";

    public override void Run(Player player)
    {
        player.Expect(Preferences.Level == 0, "the store is empty at the start");
        player.Wait(0.3f);
        var mask = player.The<MaskLevelManager>();
        GameMaskPlay.TraceAll(player, mask);
        GameMaskPlay.ColourAll(player, mask);
        player.WaitUntil(() => player.Sees("Next Picture"), what: "the mask result card");
        player.Wait(0.6f);
        player.Shot("mask picture");
        player.Tap("Next Picture");
        player.WaitUntil(
            () => player.Sees("Free Colouring") && Preferences.Level == 1,
            what: "the second mask picture"
        );
        player.Wait(1);
        player.Tap("Free Colouring");
        player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
        player.Wait(0.8f);
        player.Shot("hub");

        player.Tap("Mega");
        player.WaitUntil(() => player.Sees("Mega 0"), what: "the mega gallery");
        player.Wait(0.4f);
        player.Tap("Mega 0");
        player.WaitUntil(() => Stage.Scene.Name == Static.MegaScene, what: "the mega picture");
        MegaGamePlay.ColourAreas(player, player.The<MegaLevel>(), count: 1);
        player.Wait(0.5f);
        player.Shot("mega picture");
        player.Expect(Preferences.GetMegaLevelDrawIndex(0) == 0, "the first area is kept");
        player.Tap("Back");
        player.WaitUntil(
            () => Stage.Scene.Name == Static.HubScene && player.Sees("Mega 0"),
            what: "the mega gallery again"
        );
        player.Wait(0.4f);
        player.Tap("Close Gallery");
        player.WaitUntil(() => !player.Sees("Mega Gallery"), what: "the gallery closes");
        player.Wait(0.4f);

        GameHubPlay.PlayFlagFromTheList(player, flag: 0);
        player.Shot("flags again");
        CloseSheet(player, "Flag Selection");

        GameHubPlay.PlayMagicFromTheGallery(player, picture: 0);
        player.Shot("magic gallery again");
        CloseSheet(player, "Magic Gallery");
        player.Shot("hub at the end");
    }

    /// <summary>Closes a hub list by its own close button.</summary>
    private static void CloseSheet(Player player, string sheet)
    {
        var close = player.Find(sheet).Tree().First(child => child.Name == "Close");
        player.Tap(close);
        player.WaitUntil(() => !player.Sees(sheet), what: $"{sheet} closes");
        player.Wait(0.3f);
    }
}
