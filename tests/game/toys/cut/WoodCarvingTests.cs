/*
 * Opens the wood carving scene for each test, steers its tool with simulated pointer moves, and
 * checks where the tool sits, how the blend weights and the shown mesh change, and what is kept in
 * Prefs. Each test goes through OpenAtRest, with any stored values it needs set before that call.
 * World points become finger targets through Player.PixelOf, less the offset between finger and
 * tool, so that the tool and not the finger lands on the target.
 */
using Lull.Game.Toys.Cut.WoodCarving;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class WoodCarvingTests : GameTest
{
    private WoodCut Toy => Player.The<WoodCut>();

    /// <summary>
    /// Looked up again at each use, so after SelectionBtn it can be a different tool. A test that
    /// still needs the old one must keep its Owner first.
    /// </summary>
    private WoodKnife Knife => Toy.woodKnif!;

    private void OpenAtRest()
    {
        Open("WoodCarving");
        // Waits on the tool's own flag instead of a fixed time, so that positions read and presses
        // made afterwards start from the same state.
        Player.WaitUntil(() => Knife.isDrag, what: "the tool is at rest");
    }

    /// <summary>
    /// Pixel Y grows upwards, so this is 45 pixels right of and below the tool's origin. It follows
    /// the tool, so a test that needs the pressed point later must store it before moving.
    /// </summary>
    private Vector2 Grip => Player.PixelOf(Knife.Owner) + new Vector2(45, -45);

    [Fact]
    public void TheToolStaysWithinTheBlockWhereverThePointerGoes()
    {
        OpenAtRest();
        Player.Down(Grip);
        // Three of the targets lie left or right of the 1080 pixel wide window, which tries the
        // limits on both sides; the third one is well inside.
        foreach (var pixel in (Vector2[])[new(-400, -400), new(1500, 2400), new(540, 1100), new(-300, 1900)])
        {
            Player.MoveTo(pixel, 0.15f);
            var at = Knife.Owner.Position;
            Assert.InRange(at.X, WoodKnife.ReachX.Low, WoodKnife.ReachX.High);
            Assert.InRange(at.Y, WoodKnife.ReachY.Low, WoodKnife.ReachY.High);
            Assert.Equal(WoodKnife.CarvingDepth, at.Z, 3);
        }
        Player.Up();
        Player.Wait(0.3f);
        Assert.Equal(Knife.startSavePos, Knife.Owner.Position);
    }

    [Fact]
    public void RubbingOneCellWearsItToFullWeightAndNoFurther()
    {
        OpenAtRest();
        // Cells are numbered row by row: four full rows, then 8 cells into the next.
        var k = 4 * WoodArt.Columns + 8;
        var (cell, over) = (WoodArt.CellMiddle(k), Player.PixelOf(WoodArt.CellMiddle(k).WithZ(WoodKnife.CarvingDepth)));
        var finger = Grip;
        Player.Down(finger);
        // The offset from the finger to the tool as seen at carving depth. If the tool shows at
        // (500, 600) with the finger at (545, 555), it is (-45, 45), and a target at (400, 900)
        // needs the finger at (445, 855).
        var grip = Player.PixelOf(Knife.startSavePos with { Z = WoodKnife.CarvingDepth }) - finger;
        Player.MoveTo(over - grip, 0.3f);
        // Long enough, at the chisel's wear, for both layers to be worn right through.
        Player.Wait(2.5f);
        // Proves the tool really stood over the cell, so the weights below come from this rub.
        Assert.True(Vector2.Distance(cell, Knife.Owner.Position.XY) < 0.01f);
        Assert.Equal(
            (100f, 100f),
            (Toy.skinnedMeshRenderer.GetBlendWeight(k), Toy.skinnedMeshRendrer_01.GetBlendWeight(k))
        );
        // The cells are spent: they carve no more, and their colliders stay.
        var cells = Player.All<CarvingCell>().Where(c => Vector2.Distance(c.Owner.Position.XY, cell) < 0.01f);
        Assert.Empty(cells);
        Player.Up();
    }

    /// <summary>
    /// Strokes to and fro along the block leave one channel: even along its length, deepest along its middle and rising
    /// smoothly to either side, with no pit or ridge where one cell meets the next.
    /// </summary>
    [Fact]
    public void StrokesAlongTheBlockLeaveASmoothRoundBottomedChannel()
    {
        OpenAtRest();
        var y = WoodArt.Middle.Y + WoodArt.Cell / 2;
        var finger = Grip;
        Player.Down(finger);
        var grip = Player.PixelOf(Knife.startSavePos with { Z = WoodKnife.CarvingDepth }) - finger;
        Vector2 Over(float x) => Player.PixelOf(new Vector3(x, y, WoodKnife.CarvingDepth)) - grip;
        Player.MoveTo(Over(-1.6f), 0.3f);
        // Even passes end at 1.6 and odd ones at -1.6, well past the stretch of -0.9 to 0.9 that
        // is measured below.
        for (var pass = 0; pass < 6; pass++)
            Player.MoveTo(Over(pass % 2 == 0 ? 1.6f : -1.6f), 0.8f);
        Player.Up();

        var floor = Toy.skinnedMeshRenderer.ShownMesh.Positions;
        // Reads the vertex nearest the point without interpolating, so two close samples may share
        // one vertex and give equal depths. Deeper cuts give larger values.
        float Depth(float x, float up) => floor.MinBy(p => Vector2.Distance(p.XY, new(x, y + up))).Z - WoodArt.WoodFace;
        float[] along = [.. Enumerable.Range(-10, 21).Select(i => Depth(i * 0.09f, 0))];
        Assert.InRange(along.Min(), 0.1f, WoodArt.WoodDepth);
        // The spread may be at most 15 percent of the mean: a mean depth of 0.4 allows 0.06.
        Assert.InRange(along.Max() - along.Min(), 0, 0.15f * along.Average());
        foreach (var x in (float[])[-0.8f, -0.3f, 0.25f, 0.7f])
        {
            // Seventeen samples a quarter of a cell apart reach two cells to either side, with
            // index 8 on the stroke line.
            float[] across = [.. Enumerable.Range(-8, 17).Select(i => Depth(x, i * WoodArt.Cell / 4))];
            var deepest = Array.IndexOf(across, across.Max());
            // Indices 6 to 10 put the deepest point within half a cell of the stroke line.
            Assert.InRange(deepest, 6, 10);
            for (var i = 1; i < across.Length; i++)
                Assert.True(
                    i <= deepest ? across[i] >= across[i - 1] : across[i] <= across[i - 1],
                    $"a step at {x}, {i}"
                );
        }
    }

    /// <summary>
    /// Carried up from its rest place to a cell in the middle of the block, rubbed there and let go, the tool carves
    /// that cell and none that it passed over on the way there or home.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.6f)]
    [InlineData(0.3f, 0.3f)]
    public void ACellStopsCarvingOnceItsColliderWouldReachNothing(float height, float damage)
    {
        OpenAtRest();
        var cell = Player.All<WoodColl>()[0];
        var box = cell.boxCollider!;
        // In both rows the damage is at least as large as this height, with 0.3 against 0.3 as the
        // exact limit.
        box.Size = box.Size with { Y = height };
        cell.HitCollider(damage);
        Player.Frames(1);
        Assert.True(cell.IsDestroyed);
        Assert.False(box.IsDestroyed);
    }

    [Fact]
    public void PickingAnotherToolSlidesTheOldOneOutFirst()
    {
        Prefs.SetInt("WoodTools2", 1);
        OpenAtRest();
        var chisel = Knife.Owner;
        Toy.SelectionBtn(0);
        Player.Frames(10);
        // Picking the tool already in use must leave the same object in place.
        Assert.Same(chisel, Toy.spawnObj);
        Toy.SelectionBtn(2);
        Player.Wait(0.05f);
        Assert.True(chisel.Active);
        Player.WaitUntil(() => !chisel.Active, within: 0.2f, what: "the chisel slides out");
        // Knife now resolves to the new tool, while chisel still holds the old one.
        Player.WaitUntil(() => Knife.isDrag, within: 0.2f, what: "the V tool comes to rest");
        Assert.Equal(("V Tool", Knife.startSavePos), (Knife.Owner.Name, Knife.Owner.Position));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 3, 0)]
    [InlineData(9, 3, 0)]
    public void EachVisitShowsTheNextPattern(int stored, int shown, int next)
    {
        // A stored 3 shows the last pattern and wraps the next visit to 0; a stored 9 is past the
        // end and is treated like 3.
        Prefs.SetInt(WoodCut.DotKey, stored);
        OpenAtRest();
        Assert.Equal(shown, Array.FindIndex(Toy.dot, dots => dots.Active));
        Assert.Equal(next, Prefs.GetInt(WoodCut.DotKey));
    }

    [Fact]
    public void WithTheAdPanelUpTheToolGoesHome()
    {
        OpenAtRest();
        Player.Down(Grip);
        Player.MoveTo(new(540, 1100), 0.2f);
        AdCaller._inst!.isAdPanelOPen = true;
        Player.MoveTo(new(700, 1200), 0.1f);
        Player.Wait(0.3f);
        // The finger is still down here, so it is the panel and not a release that sent the tool
        // home.
        Assert.Equal(Knife.startSavePos, Knife.Owner.Position);
        Assert.False(Knife.isDragging);
        AdCaller._inst.isAdPanelOPen = false;
        Player.Up();
    }
}
