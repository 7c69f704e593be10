using Lull.Game.Toys.Cut.HydraulicPress;

namespace Lull.Plays.Toys.Cut;

public sealed class HydraulicPressPlay : Play
{
    public override string Scene => "HydrolicPress_New";

    /// <summary>Where a hand holds the press down: the empty wall beside the press, well away from the controls.</summary>
    public static readonly Vector2 Hold = new(540, 1250);

    public override void Run(Player player)
    {
        var game = player.The<HydraulicPressGameController>();
        var press = player.The<HydraulicController>();
        WaitForThing(player, game, 0);
        player.Wait(0.2f);
        player.Shot("can");

        // Held a moment and let go, the can stays whole and the plate goes home.
        player.Down(Hold);
        player.Wait(0.6f);
        player.Expect(press.isActivated, "holding drives the plate");
        player.Up();
        player.Wait(1.5f);
        player.Expect(!game.ispressed && game.currentSpawn is not null, "a short press breaks nothing");
        player.Expect(MathF.Abs(press.Owner.Position.Y - press.startWorldY) < 0.05f, "the plate springs home");

        Crush(player, game, shoot: "can crushed");
        player.ExpectSound("tin crush");
        player.ExpectSound("press crash");
        player.ExpectSound("press hiss");
        WaitForThing(player, game, 1);
        player.Shot("bottle");

        // The bottle's neck snaps first, and the rest bursts later.
        player.Down(Hold);
        player.WaitUntil(() => Thing(game)?.ishalfBreak == true, what: "the neck snaps", within: 6);
        player.ExpectSound("glass crack");
        player.Wait(0.15f);
        player.Shot("neck snapped");
        player.WaitUntil(() => game.ispressed, what: "the bottle bursts", within: 8);
        player.Wait(0.12f);
        player.Shot("bottle burst");
        player.TileShot(centreY: 760, side: 880);
        player.Up();
        WaitForThing(player, game, 2);
        player.Shot("duck");

        // A locked mug, unlocked by its video, stands in at once.
        player.PickItem(3);
        player.ExpectEqual(1, Prefs.GetInt("HydraulicItems3"));
        WaitForThing(player, game, 3);
        player.Shot("mug unlocked");
        Crush(player, game, shoot: "mug smashed");
        player.ExpectSound("china smash");
        // The two after the mug are still locked, so the press goes round to the can.
        WaitForThing(player, game, 0);
        player.Shot("round again");
    }

    private static MainObject? Thing(HydraulicPressGameController game) => game.currentSpawn?.Get<MainObject>();

    private static void WaitForThing(Player player, HydraulicPressGameController game, int item) =>
        player.WaitUntil(
            () => game.currentSpawn is not null && game.inPlace == item && !game.controller.isreleased,
            what: $"item {item} stands under the press",
            within: 3
        );

    /// <summary>Holds the press down until the thing breaks right through, then lets go.</summary>
    public static void Crush(Player player, HydraulicPressGameController game, string? shoot = null)
    {
        player.Down(Hold);
        player.Wait(0.5f);
        player.WaitUntil(() => game.ispressed, what: "the thing breaks", within: 8);
        player.Wait(0.15f);
        if (shoot is not null)
            player.Shot(shoot);
        player.Wait(0.5f);
        player.Up();
    }
}
