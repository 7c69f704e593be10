/*
 * Plays the candy-cracking toy with simulated touches, which need the scene opened first, and
 * compares the controller's fields with the pieces and the candy in that scene.
 */
using Lull.Game.Toys.Cut.DalgonaBreaking;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class DalgonaBreakingTests : GameTest
{
    private CandyCrackController Toy => Player.The<CandyCrackController>();

    private SceneObject Needle => Player.The<NeedleDrag2>().Owner;

    [Fact]
    public void APieceBreaksOnceAndCountsOnce()
    {
        Open("DalgonaBreaking");
        var middle = Player.PixelOf(Toy.spanwedObj!);
        Player.Down(Player.PixelOf(Needle) + new Vector2(0, 200));
        // Back and forth over the same stretch of the inner row.
        Vector2[] ends = [new(215, 0), new(152, 152)];
        // The last two moves cross pieces that are already gone, so counting touches instead of
        // breaks would push the count above the number of inactive pieces.
        foreach (var end in (Vector2[])[ends[0], ends[1], ends[0], ends[1]])
            Player.MoveTo(middle + end, 0.3f);
        Player.Up();
        var broken = Toy.spanwedObj!.FindAll<PolygonCollider2D>().Count(piece => !piece.Owner.Active);
        Assert.True(broken > 0);
        Assert.Equal(broken, Toy.count);
    }

    [Fact]
    public void ADeclinedVideoLeavesTheCandyInPlay()
    {
        Open("DalgonaBreaking");
        var candy = Toy.spanwedObj;
        Player.Tap("Item 2");
        Player.DeclineVideo();
        // The selection moves to 2 while the candy in play stays 0.
        Assert.Equal((2, 0), (Toy.selectionIndex, Toy.currentIndex));
        Assert.Same(candy, Toy.spanwedObj);
        Assert.Equal(0, Prefs.GetInt("CandyD2"));
    }
}
