/*
 * Fills the diamond case by holding a finger on it, crushes the load and pours again. Run follows
 * two numbers that part ways during a crush: index1, the count poured, and InChamber, the gems
 * still active in the scene. The steps build on each other, since the crush button needs more than
 * fifty diamonds and the reuse check needs a pool that has already been filled.
 */
using Lull.Game.Toys.Cut.Diamonds;

namespace Lull.Plays.Toys.Cut;

public sealed class DiamondsPlay : Play
{
    public override string Scene => "Diamonds";

    public override void Run(Player player)
    {
        var spawner = player.The<DiamondSpawnerPool>();
        var pool = player.The<ObjectPoolForDiamond>();
        player.Wait(0.3f);
        player.Shot("empty case");

        // A finger held on the glass pours, drifting across as a hand does.
        player.Down(new(540, 1350));
        player.Wait(2);
        player.Shot("pouring");
        player.MoveTo(new(300, 1250), 2);
        // About four seconds of pouring must give at least 30 diamonds but not yet 51, and about
        // 6.5 seconds must give 51, so a pouring rate much outside 8 to 12 a second fails here.
        player.Expect(spawner.index1 >= 30, "diamonds keep coming while the finger is held");
        player.Expect(!player.Sees("Crush"), "the crush button waits for the 51st diamond");
        player.MoveTo(new(780, 1300), 2.5f);
        player.ExpectSound("diamond clink");
        player.Expect(player.Sees("Crush"), "the crush button is out after fifty diamonds");
        player.TileShot(centreY: 860, side: 1000);

        // Held on until no more come: the chamber takes 150.
        player.MoveTo(new(540, 1400), 6);
        player.Wait(5);
        player.Up();
        player.ExpectEqual(DiamondSpawnerPool.MostDiamonds, spawner.index1);
        player.ExpectEqual(DiamondSpawnerPool.MostDiamonds, InChamber(player));
        player.Wait(1.5f);
        player.Expect(Inside(player), "every diamond stays in the chamber");
        player.Shot("full");

        // A finger beside the case pours nothing.
        player.Down(new(30, 1000));
        player.Wait(0.5f);
        player.Up();
        player.ExpectEqual(DiamondSpawnerPool.MostDiamonds, spawner.index1);

        var breaks = player.NaturalBreaks;
        player.Tap("Crush");
        // The poured count drops to zero with the tap, while the gems stay active until the press
        // reaches them: all are still there after 0.75 seconds and none after 1.1.
        player.ExpectEqual(0, spawner.index1);
        player.Expect(!player.Sees("Crush"), "the button goes as the press comes down");
        player.Wait(0.75f);
        player.Shot("press coming down");
        player.ExpectEqual(DiamondSpawnerPool.MostDiamonds, InChamber(player));
        player.Wait(0.35f);
        player.ExpectEqual(0, InChamber(player));
        player.ExpectSound("diamond crush");
        player.Shot("glitter");
        player.Wait(0.7f);
        player.Expect(!pool.Presser.Active, "the press has lifted away");
        player.ExpectEqual(breaks + 1, player.NaturalBreaks);
        player.Shot("after the crush");

        // Pouring begins again from nothing, with the diamonds of before.
        var made = pool.pooledObjects.Count;
        player.Down(new(540, 1300));
        player.Wait(1.5f);
        player.Up();
        player.Expect(spawner.index1 >= 10, "pouring starts again after a crush");
        // An unchanged pool size after ten or more new diamonds shows that the crushed ones were
        // switched on again and no new ones made.
        player.ExpectEqual(made, pool.pooledObjects.Count);
        player.Wait(1);
        player.Shot("pouring again");
    }

    private static int InChamber(Player player) =>
        player.All<DiamondCrush>().Count(gem => gem.Owner.IsActiveInHierarchy);

    /// <summary>
    /// This is also true for an empty chamber, so it means something only after the count of active
    /// gems has been checked.
    /// </summary>
    private static bool Inside(Player player) =>
        player
            .All<DiamondCrush>()
            .Where(gem => gem.Owner.IsActiveInHierarchy)
            .All(gem =>
                gem.Owner.Position is { Y: > -0.1f and < 5.5f, Z: > -1.75f and < 1.75f, X: > -0.35f and < 0.55f }
            );
}
