/*
 * Cuts through every foam block with the rocking knife until the toy starts over. Run first tests
 * a cut broken off halfway, then repeats CutThrough once for each line of each block. InPlace
 * tells when a block has slid under the knife, and Loose counts the pieces that have broken free.
 * The knife's selFoam says which block is being cut, and a different knife object marks the fresh
 * start.
 */
using Lull.Game.Toys.Cut.FoamCutting;

namespace Lull.Plays.Toys.Cut;

public sealed class FoamCuttingPlay : Play
{
    public override string Scene => "FoamCutting";

    /// <summary>Where a hand holds: anywhere does, so the middle of the screen.</summary>
    private static readonly Vector2 Hold = new(540, 1000);

    public override void Run(Player player)
    {
        var manager = player.The<FoamManager>();
        var knife = player.The<Foam_Knife>();
        player.WaitUntil(() => knife.isReset, what: "the first block is under the knife");
        player.Wait(0.2f);
        player.Shot("block");

        // A short hold and a lift leave the blade in the foam, and the next hold goes on from there.
        player.Down(Hold);
        player.Wait(0.7f);
        player.Shot("rocking");
        player.Up();
        // Read after the finger lifts, so the check below shows that the blade does not drift
        // while nobody holds.
        var held = knife.targetRotation;
        player.Wait(0.3f);
        player.ExpectEqual(held, knife.targetRotation);
        // The signed difference from zero makes an angle of 350 degrees count as -10, which is
        // within the range.
        player.Expect(Num.DeltaAngle(0, knife.Owner.LocalAngles.Z) is > -14 and < 15, "the blade waits in the foam");
        CutThrough(player, knife);
        player.ExpectSound("foam thud");
        player.ExpectSound("foam crunch");
        player.Wait(0.5f);
        player.Shot("through");
        player.TileShot(centreY: 930, side: 1080);
        player.WaitUntil(() => Loose(player, manager, 0) > 0, within: 2, what: "the slice tips over and breaks up");
        player.Wait(0.6f);
        player.Shot("crumbled");

        // Starts at 1 because the interrupted cut, finished above, was the first line.
        for (var cut = 1; cut < FoamManager.Lines; cut++)
            CutThrough(player, knife);
        // Both conditions are needed: selFoam names the block, but only its position shows that it
        // has arrived.
        player.WaitUntil(() => knife.selFoam == 1 && InPlace(knife, 1), within: 6, what: "the next block comes in");
        player.ExpectEqual(1, player.NaturalBreaks);
        player.Expect(
            Loose(player, manager, 0) == FoamManager.Lines * FoamArt.Across * FoamArt.Up,
            "every slice of the first block crumbled"
        );
        player.Wait(0.2f);
        player.Shot("next block");

        for (var block = 1; block < Foam_Knife.Blocks; block++)
        {
            for (var cut = 0; cut < FoamManager.Lines; cut++)
                CutThrough(player, knife);
            if (block == 2)
                player.Shot("third block");
            // The last block has no successor to wait for; the wait after the loop looks for a new
            // knife instead.
            if (block < Foam_Knife.Blocks - 1)
                player.WaitUntil(
                    () => knife.selFoam == block + 1 && InPlace(knife, block + 1),
                    within: 6,
                    what: "a new block"
                );
        }
        player.WaitUntil(() => player.The<Foam_Knife>() != knife, within: 6, what: "after the fourth it starts over");
        var again = player.The<Foam_Knife>();
        player.WaitUntil(() => again.isReset, what: "the first block comes again");
        player.Shot("again");
    }

    /// <summary>Holds until the blade is through, as a hand would, and lets go.</summary>
    private static void CutThrough(Player player, Foam_Knife knife)
    {
        // Pressing sooner could meet a knife still resetting or a block still sliding. A
        // half-finished cut passes too, since isReset turns false only when the blade is through.
        player.WaitUntil(
            () => knife.isReset && !knife.isStop && InPlace(knife, knife.selFoam),
            within: 6,
            what: "the knife is ready over a block"
        );
        player.Wait(0.15f);
        player.Down(Hold);
        player.WaitUntil(() => !knife.isReset, within: 3, what: "the cut goes through");
        player.Up();
    }

    /// <summary>
    /// A block is in place when its centre is within 0.01 of X = 0.
    /// </summary>
    private static bool InPlace(Foam_Knife knife, int block) => MathF.Abs(knife.Foam[block].Position.X) < 0.01f;

    /// <summary>
    /// Pieces are held as kinematic bodies until they break free, so the bodies that are no longer
    /// kinematic are summed over the parts whose parent is the given block.
    /// </summary>
    private static int Loose(Player player, FoamManager manager, int block) =>
        player
            .All<CollisionChecker>()
            .Where(part => part.Owner.Parent == manager.Foam_Knife.Foam[block])
            .Sum(part => part.rb.Count(body => !body.IsKinematic));
}
