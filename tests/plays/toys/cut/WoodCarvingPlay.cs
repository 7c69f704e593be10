using Lull.Game.Toys.Cut.WoodCarving;

namespace Lull.Plays.Toys.Cut;

public sealed class WoodCarvingPlay : Play
{
    public override string Scene => "WoodCarving";

    public override void Run(Player player)
    {
        var toy = player.The<WoodCut>();
        player.Wait(0.4f);
        var pattern = Array.FindIndex(toy.dot, dots => dots.Active);
        player.Shot("block");

        // The chisel is rubbed to and fro along the dots, from the lowest: the stain wears through and the grooves sink.
        var dots = DotPatterns.All[pattern];
        var lowest = Array.IndexOf(dots, dots.MinBy(k => WoodArt.CellMiddle(k).Y));
        int[] cells = [.. dots[lowest..], .. dots[..lowest]];
        Carve(
            player,
            toy,
            cells,
            passes: 3,
            halfway: () =>
            {
                player.ExpectSound("wood rasp");
                player.Shot("carving");
            }
        );
        player.Expect(
            cells.All(k => toy.skinnedMeshRendrer_01.GetBlendWeight(k) == 100),
            "the stain is worn through along the dots"
        );
        player.Expect(toy.newWeight > 0, "the wood itself is carved");
        player.WaitUntil(() => toy.woodKnif!.isDrag && !toy.woodKnif.isDragging, what: "the chisel is home");
        player.Wait(0.3f);
        player.Shot("carved");
        player.TileShot(centreY: 1050, side: 980);

        // Another tool, behind a video: the chisel slides out and the gouge carves the rest.
        player.PickItem(1);
        player.WaitUntil(
            () => toy.selindex == 1 && toy.woodKnif!.Owner.Active && toy.woodKnif.isDrag,
            what: "the gouge is ready"
        );
        player.ExpectEqual(1, Prefs.GetInt("WoodTools1"));
        Carve(player, toy, cells, passes: 1, halfway: null);
        player.Wait(0.3f);
        player.Shot("with the gouge");
        player.ExpectEqual(0, player.NaturalBreaks);

        // The reset lays out a whole block with the next pattern.
        player.Tap("Restart");
        player.WaitUntil(() => player.All<WoodCut>() is [{ } fresh] && fresh != toy, what: "a fresh block");
        player.Wait(0.4f);
        var next = player.The<WoodCut>();
        player.ExpectEqual((pattern + 1) % DotPatterns.All.Length, Array.FindIndex(next.dot, dots => dots.Active));
        player.ExpectEqual(0f, next.skinnedMeshRenderer.GetBlendWeight(cells[0]));
        player.Shot("reset");
    }

    /// <summary>Takes the tool in use up by its grip and draws its point along some cells, to and fro.</summary>
    public static void Carve(Player player, WoodCut toy, int[] cells, int passes, Action? halfway)
    {
        var knife = toy.woodKnif!;
        var finger = player.PixelOf(knife.Owner) + new Vector2(45, -45);
        player.Down(finger);
        // The point keeps its distance from the finger at the block's depth, though it first comes up to the block.
        var grip = player.PixelOf(knife.startSavePos with { Z = WoodKnife.CarvingDepth }) - finger;
        Vector2 Over(int k) => player.PixelOf(WoodArt.CellMiddle(k).WithZ(WoodKnife.CarvingDepth)) - grip;
        player.MoveTo(Over(cells[0]), 0.3f);
        for (var pass = 0; pass < passes; pass++)
        {
            foreach (var k in pass % 2 == 0 ? cells : cells.Reverse())
                player.MoveTo(Over(k), 0.2f);
            if (pass == 0)
                halfway?.Invoke();
        }
        player.Up();
    }
}
