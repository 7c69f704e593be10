using Lull.Game.Toys.Cut.BulbSmashing;

namespace Lull.Plays.Toys.Cut;

public sealed class BulbSmashingPlay : Play
{
    public override string Scene => "BulbSmashing";

    public override void Run(Player player)
    {
        var toy = player.The<LightBulbControllerDestruction>();
        player.ExpectEqual("00", toy.hittxt.Text);
        player.Wait(5);
        player.Shot("floating");

        // A slide over the bulbs smashes none: only a fresh touch does.
        player.Down(new(60, 700));
        player.MoveTo(new(1020, 1300), 0.5f);
        player.Up();
        player.ExpectEqual("00", toy.hittxt.Text);

        Smash(player, Nearest(player));
        player.ExpectEqual("01", toy.hittxt.Text);
        player.ExpectSound("bulb smash");
        player.Wait(0.12f);
        player.Shot("smash");
        player.TileShot(centreY: 960, side: 1000);

        // A tap on the night between the bulbs does nothing.
        player.Tap(new Vector2(540, 1880));
        player.ExpectEqual("01", toy.hittxt.Text);

        // A hand taps one bulb after another, as they come.
        for (var smashed = 1; smashed < 12; smashed++)
        {
            player.Wait(0.25f);
            Smash(player, Nearest(player));
            if (smashed == 8)
                player.ExpectEqual("09", toy.hittxt.Text);
            if (smashed == 6)
            {
                player.Wait(0.1f);
                player.Shot("smashing");
            }
        }
        player.ExpectEqual("12", toy.hittxt.Text);
        player.Wait(1);
        player.Expect(player.All<BreakedBulb>().Count == 0, "the pieces are gone within a second");
        player.Shot("later");
    }

    /// <summary>The bulb in flight nearest the middle of the screen.</summary>
    private static SceneObject Nearest(Player player)
    {
        player.WaitUntil(() => OnScreen(player).Any(), what: "a bulb in view");
        return OnScreen(player).OrderBy(bulb => Vector2.Distance(player.PixelOf(bulb), new(540, 960))).First();
    }

    private static IEnumerable<SceneObject> OnScreen(Player player) =>
        player
            .All<BulbMovementDestruction>()
            .Where(bulb => bulb.ismove)
            .Select(bulb => bulb.Owner)
            .Where(bulb => player.PixelOf(bulb) is { Y: > 300 and < 1650, X: > 80 and < 1000 });

    /// <summary>Taps where the bulb will be halfway through the tap, as an eye that follows it would.</summary>
    private static void Smash(Player player, SceneObject bulb) => player.Tap(player.PixelOf(bulb) + new Vector2(0, 10));
}
