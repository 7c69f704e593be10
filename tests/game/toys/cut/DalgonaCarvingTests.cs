/*
 * Plays the candy-carving toy by dragging its needle round candy outlines, and checks how
 * crossings, breaks, locks and the scraping sound come out. A test opens the scene, works out a
 * part or an outline in screen pixels, moves the finger there, and then reads the counters and
 * flags the toy has updated. Unlocks are saved before the scene opens, and pixel positions come
 * from the candy laid out at that moment.
 */
using Lull.Game.Toys.Cut.DalgonaCarving;
using Lull.Plays.Toys.Cut;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class DalgonaCarvingTests : GameTest
{
    private CandyCarveController Toy => Player.The<CandyCarveController>();

    private Vector2 Middle => Player.PixelOf(Toy.spanwedObj!);

    /// <summary>The part at the top of the circle, and its piece.</summary>
    private (CandyPiece Piece, Collide Part) Top()
    {
        // Screen Y grows upwards, so the part nearest to 200 pixels above the middle is the top
        // one.
        var part = Toy.spanwedObj!.FindAll<Collide>()
            .MinBy(part => Vector2.Distance(Player.PixelOf(part.Owner), Middle + new Vector2(0, 200)))!;
        return (part.Owner.Parent!.Get<CandyPiece>(), part);
    }

    /// <summary>Takes the needle up at its point and round the outside of the candy to just above the top part.</summary>
    private Vector2 AboveTheTop(Vector2 part)
    {
        Player.Down(Player.PixelOf(Toy.needle_transform));
        Player.MoveTo(Middle + new Vector2(300, 0), 0.2f);
        // The straight leg from (300, 0) to (0, 300) passes about 212 pixels from the middle,
        // outside the 200 at which the top part is looked for.
        Player.MoveTo(Middle + new Vector2(0, 300), 0.2f);
        Player.MoveTo(part + new Vector2(0, 60), 0.2f);
        return part + new Vector2(0, 60);
    }

    [Fact]
    public void APartCountsOnceWhenTheNeedleLeavesIt()
    {
        Open("DalgonaCarving");
        var (piece, part) = Top();
        var at = Player.PixelOf(part.Owner);
        var above = AboveTheTop(at);
        Player.MoveTo(at, 0.2f);
        Player.Wait(0.2f);
        // Entering the part adds nothing yet: the count is 0 here and becomes 1 on the way out.
        var inside = piece.currentcollisionCount;
        // Out, in and out again.
        Player.MoveTo(above, 0.2f);
        var left = piece.currentcollisionCount;
        Player.MoveTo(at, 0.2f);
        Player.MoveTo(above, 0.2f);
        Player.Up();
        Assert.Equal((0, 1, 1), (inside, left, piece.currentcollisionCount));
        Assert.True(part.iscollide);
    }

    [Fact]
    public void AFlickAcrossTheLineInOneFrameStillCrossesItsPart()
    {
        Open("DalgonaCarving");
        var (piece, part) = Top();
        var at = Player.PixelOf(part.Owner);
        AboveTheTop(at);
        // A duration of 0 jumps from 60 pixels above the part to 60 below it, so the needle is not
        // seen resting on the part in between.
        Player.MoveTo(at - new Vector2(0, 60), 0);
        Player.Wait(0.1f);
        Player.Up();
        Assert.Equal(1, piece.currentcollisionCount);
    }

    public static TheoryData<int> Shapes => [1, 2, 3];

    /// <summary>Every shape can be freed by drawing the needle once round its line, corners and all.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void DrawingRoundTheLineFreesEachShape(int index)
    {
        Prefs.SetInt("Candy" + index, 1);
        Open("DalgonaCarving");
        Player.PickItem(index);
        Vector2[] outline = index switch
        {
            1 => CandyShapes.Triangle(),
            2 => CandyShapes.Star(),
            _ => CandyShapes.Heart(),
        };
        var middle = Middle;
        Vector2 Pixel(Vector2 drawing) => middle + new Vector2(drawing.X, -drawing.Y);
        // Starts at an outline point within 0.2 of angle zero. If there were none, FindIndex would
        // give -1 and the first lookup below would throw.
        var start = Array.FindIndex(outline, at => MathF.Abs(CandyShapes.AngleOf(at)) is var angle && angle < 0.2f);
        Player.Down(Player.PixelOf(Toy.needle_transform));
        // The extra step, where i equals Length, wraps round to the start and closes the line.
        // Each leg takes 2 / Length seconds, so a lap takes about two.
        for (var i = 0; i <= outline.Length; i++)
            Player.MoveTo(Pixel(outline[(start + i) % outline.Length]), 2f / outline.Length);
        Player.Up();
        Player.WaitUntil(() => Toy.isDone, within: 1.5f, what: "the shape is free");
        Assert.False(Toy.candy!.innerBreak);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void NextSkipsTheLockedCandies(int from, int to)
    {
        // With candy 2 unlocked and candy 1 not, Next goes from 0 over 1 to 2, and from 2 round to
        // 0.
        Prefs.SetInt("Candy2", 1);
        Open("DalgonaCarving");
        Toy.currentIndex = from;
        Toy.Next();
        Assert.Equal(to, Toy.currentIndex);
        Assert.Equal(to, Toy.Candies.ToList().FindIndex(candy => Toy.spanwedObj!.Name.StartsWith(candy.Name)));
    }

    [Fact]
    public void TheScrapeRisesWhileTheFingerMovesAndFadesWhileItRests()
    {
        Open("DalgonaCarving");
        var scrape = Player.The<NeedleDrag>().bolt_fx;
        Player.Down(Middle + new Vector2(0, -300));
        Player.MoveTo(Middle + new Vector2(200, -300), 0.3f);
        var moving = scrape.Volume;
        Player.Wait(0.05f);
        var resting = scrape.Volume;
        Player.Wait(0.2f);
        Player.Up();
        Assert.Equal(0.45f, moving, 0.07f);
        // At roughly 0.2 lost in 0.05 seconds, the further 0.2 seconds of rest are enough to bring
        // 0.45 down to silence.
        Assert.InRange(resting, moving - 0.3f, moving - 0.1f);
        Assert.Equal(0, scrape.Volume);
    }

    [Fact]
    public void ABrokenShapeCountsOnceAndTheNeedleIsFreeOnTheNewCandy()
    {
        Open("DalgonaCarving");
        var first = Toy.spanwedObj;
        var candy = Toy.candy!;
        // Half the radius runs well inside the line, which breaks the shape instead of freeing it.
        DalgonaCarvingPlay.Trace(Player, Toy, DalgonaCarvingPlay.CircleRadius / 2, halfway: null);
        Assert.True(candy.innerBreak);
        Player.Wait(0.5f);
        Assert.Equal(1, candy.currentBreakcount);
        Player.WaitUntil(() => Toy.spanwedObj != first, within: 2, what: "the candy laid out again");
        Assert.False(Toy.isDone);
        var needle = Toy.needle_transform.Position;
        Player.Down(Middle + new Vector2(0, -300));
        Player.MoveTo(Middle + new Vector2(100, -300), 0.2f);
        Player.Up();
        Assert.NotEqual(needle, Toy.needle_transform.Position);
    }
}
