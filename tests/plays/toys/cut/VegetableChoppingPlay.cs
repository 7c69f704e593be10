/*
 * Chops every vegetable the toy plays, one tap at a time, and then sees the toy start over. The
 * outer loop walks the records in AllVegies, and the inner one works out how many taps a record
 * needs and waits on Ready before each. A slice counts as cut once its body is no longer
 * kinematic, which is how both the first chop and the finished vegetable are judged.
 */
using Lull.Game.Toys.Cut.VegetableChopping;

namespace Lull.Plays.Toys.Cut;

public sealed class VegetableChoppingPlay : Play
{
    public override string Scene => "UpdatedVegetablesCut_01";

    /// <summary>Where a hand taps: anywhere does, so the middle of the board.</summary>
    private static readonly Vector2 Board = new(540, 1000);

    public override void Run(Player player)
    {
        var toy = player.The<VegetablesCutManager>();
        player.WaitUntil(() => Ready(toy), what: "the first vegetable is on its board");
        player.Wait(0.2f);
        player.Shot("carrot");

        // These names run parallel to AllVegies, so there must be at least as many as
        // VegetablesCutManager.Played.
        var shots = new[] { "carrot", "cucumber", "aubergine", "leek", "sweet potato", "radish" };
        for (var v = 0; v < VegetablesCutManager.Played; v++)
        {
            var record = toy.AllVegies[v];
            // A vegetable of 8 slices with a compInt of 2 takes 6 taps, and the check after the
            // loop then expects all 8 to be free. The floor of 1 keeps a tap even when compInt
            // reaches the number of slices.
            var taps = Math.Max(1, record.vegePieces.Length - record.compInt);
            for (var tap = 0; tap < taps; tap++)
            {
                player.WaitUntil(() => Ready(toy), within: 3, what: "the knife is up and the vegetable in place");
                player.Wait(0.12f);
                player.Tap(Board);
                if (v == 0 && tap == 0)
                {
                    player.ExpectSound("vegetable chop");
                    player.Expect(!record.vegePieces[0].IsKinematic, "the first chop frees the first slice");
                    player.Expect(record.vegePieces[1].IsKinematic, "and only that one");
                }
                if (v == 0 && tap == 3)
                {
                    player.Wait(0.25f);
                    player.Shot("chopping");
                    player.TileShot(centreY: 1050, side: 1000);
                }
                // Halfway is found by whole division, so 7 taps give the picture after the fourth,
                // where tap is 3.
                if (tap == taps / 2 && v is 1 or 3 or 5)
                {
                    player.Wait(0.3f);
                    player.Shot(shots[v]);
                }
            }
            player.Expect(record.vegePieces.All(slice => !slice.IsKinematic), $"every slice of the {shots[v]} is off");
            if (v == 2)
            {
                player.Wait(0.5f);
                player.Shot("aubergine done");
            }
        }

        player.Wait(2.6f);
        player.Shot("the end");
        player.Expect(!player.Sees("Next"), "the next toy is not offered at the end");
        // Starting over brings a new manager, so the change of object is the sign to wait for, and
        // the new one must be fetched before it is asked anything.
        player.WaitUntil(() => player.The<VegetablesCutManager>() != toy, within: 3, what: "it starts over");
        player.ExpectEqual(VegetablesCutManager.Played, player.NaturalBreaks);
        var again = player.The<VegetablesCutManager>();
        player.WaitUntil(() => Ready(again), what: "the first vegetable comes again");
        player.Tap(Board);
        player.Wait(0.3f);
        player.Shot("again");
    }

    private static bool Ready(VegetablesCutManager toy) => !toy.isKnifeStart && !toy.ispause;
}
