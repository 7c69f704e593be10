/*
 * Plays the crusher toy through one full cycle and a restart, as a scripted hand. Run taps to drop
 * whatever hangs in spawnedObj, waits until the next object hangs there and checks its name
 * against the expected order. Breaks are measured against a count taken before the first tap, so
 * the later totals depend on how many taps came before them.
 */
using Lull.Game.Toys.Cut.Crusher;

namespace Lull.Plays.Toys.Cut;

public sealed class CrusherPlay : Play
{
    public override string Scene => "Crusher";

    public override void Run(Player player)
    {
        var toy = player.The<CrusherController>();
        player.Wait(0.5f);
        player.ExpectEqual("Plate", toy.spawnedObj?.Name);
        player.Shot("plate hanging");

        var breaks = player.NaturalBreaks;
        // A tap anywhere lets it fall; a second one straight after finds nothing hanging.
        player.Tap(new Vector2(540, 1200));
        player.Tap(new Vector2(540, 1200));
        // The count is checked before any pieces are awaited, so the drop itself must raise it,
        // and the second tap must not.
        player.ExpectEqual(breaks + 1, player.NaturalBreaks);
        player.Wait(0.25f);
        player.Shot("falling");
        player.WaitUntil(
            () => player.All<EachPieceCrushed>().Count > 0,
            within: 2,
            what: "the plate breaks on the rollers"
        );
        player.ExpectSound("china crash");
        player.Wait(0.15f);
        player.Shot("shattered");
        player.TileShot(centreY: 1190, side: 1080);
        player.WaitUntil(() => toy.spawnedObj is not null, what: "the next object hangs ready");
        player.ExpectEqual("Tumbler", toy.spawnedObj?.Name);

        // The rest of the cycle at a hand's pace, and round to the plate again.
        string[] next = ["Bowl", "Vase", "Teacup", "Plate"];
        // next[i] names what hangs after the tap, not what the tap drops: at i = 0 the tumbler
        // falls and the bowl follows.
        for (var i = 0; i < next.Length; i++)
        {
            player.Wait(0.6f);
            player.Tap(new Vector2(540, 1200));
            if (i == 0)
            {
                player.WaitUntil(
                    () => player.All<EachPieceCrushed>().Any(piece => piece.Owner.Name == "Tumbler Piece"),
                    within: 2,
                    what: "the tumbler shatters"
                );
                player.ExpectSound("glass crash");
                player.Wait(0.1f);
                player.Shot("glass breaks");
            }
            player.WaitUntil(() => toy.spawnedObj is not null, what: "the next object hangs ready");
            player.ExpectEqual(next[i], toy.spawnedObj?.Name);
        }
        // The plate dropped before the loop and the four drops in it make five.
        player.ExpectEqual(breaks + 5, player.NaturalBreaks);
        player.Wait(0.45f);
        player.Shot("pieces through the rollers");

        // Everything goes: out through the bottom, or at the latest seven seconds after breaking.
        player.Wait(EachPieceCrushed.LifeSeconds);
        player.ExpectEqual(0, player.All<EachPieceCrushed>().Count);
        player.Shot("clear");

        player.Tap("Restart");
        // The pattern needs exactly one controller with a plate hanging; with none, two or a null
        // spawnedObj it does not match and the wait goes on.
        player.WaitUntil(
            () => player.All<CrusherController>() is [{ spawnedObj.Name: "Plate" }],
            what: "a fresh start"
        );
        player.Shot("restarted");
    }
}
