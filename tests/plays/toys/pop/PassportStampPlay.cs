/*
 * Stamps passports with two different stamps and checks that the counter rises once for each stamp
 * accepted. Taps are ignored while a passport is being changed, so isControllable is waited for
 * between them. At the end a single passport may be active in the scene.
 */
using Lull.Game.Toys.Pop.PassportStamp;

namespace Lull.Plays.Toys.Pop;

public sealed class PassportStampPlay : Play
{
    private static readonly Vector2 Desk = new(540, 1000);

    public override string Scene => "PassportStamp";

    public override void Run(Player player)
    {
        var toy = player.The<StampGameController>();
        player.Wait(0.7f);
        player.Shot("start");

        player.Tap(Desk);
        player.Wait(0.12f);
        player.Shot("stamping");
        // A second tap while the passport changes is ignored.
        player.Tap(Desk);
        player.Wait(0.3f);
        player.ExpectEqual("01", toy.counttxt.Text);
        player.ExpectSound("stamp thump");
        player.Shot("stamped");
        player.WaitUntil(() => toy.isControllable, what: "a fresh passport");
        player.ExpectSound("passport swish");
        player.Shot("fresh passport");

        player.PickItem(2);
        player.WaitUntil(() => toy.stamp_index == 2);
        for (var i = 0; i < 9; i++)
        {
            player.WaitUntil(() => toy.isControllable);
            // The taps spread from 120 pixels left of the desk point to 120 right, 30 apart.
            player.Tap(Desk + new Vector2(i * 30 - 120, 0));
        }
        player.Wait(0.35f);
        // One stamp from before plus nine from the loop; a tap lost to a passport change would
        // leave it short.
        player.ExpectEqual("10", toy.counttxt.Text);
        player.Shot("mountain");
        player.TileShot(centreY: 1100, side: 1000);
        player.WaitUntil(() => toy.isControllable);
        player.Expect(
            player.All<PassPort>().Count(passport => passport.Owner.IsActiveInHierarchy) == 1,
            "stamped passports are put away"
        );
    }
}
