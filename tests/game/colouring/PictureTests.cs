/*
 * Checks the picture data without opening a scene: SvgPath.Points turns path text into points, and
 * every mask picture must have the strokes, cards and colours that a level needs.
 */
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

public sealed class PictureTests
{
    [Fact]
    public void PathsReadAbsoluteAndRelativeCommandsAndClose()
    {
        var points = SvgPath.Points("M10,10 l20,0 V40 h-20 z");
        // From (10,10) the relative l reaches (30,10), V40 sets only y, h-20 goes back to x 10,
        // and z repeats the starting point.
        Assert.Equal([new(10, 10), new(30, 10), new(30, 40), new(10, 40), new(10, 10)], points);
        var curve = SvgPath.Points("M0,0 C0,10 10,10 10,0");
        Assert.Equal(new Vector2(10, 0), curve[^1]);
        Assert.Throws<FormatException>(() => SvgPath.Points("M0,0 A5,5 0 0 1 10,0"));
    }

    public static TheoryData<string> Pictures => [.. GameMaskScene.PictureNames];

    /// <summary>What makes a picture winnable and pleasant: enough strokes and cards, and a pool that finishes each card.</summary>
    [Theory, MemberData(nameof(Pictures))]
    public void EveryPictureHasItsStrokesAndCards(string name)
    {
        var picture = GameMaskScene.Pictures[Array.IndexOf(GameMaskScene.PictureNames, name)];
        Assert.InRange(picture.Strokes.Count, 4, 8);
        Assert.InRange(picture.Cards.Count, 3, 6);
        // The areas' card numbers must run from 0 without a gap, so no card lacks an area and no
        // area names a card that does not exist.
        Assert.Equal(
            Enumerable.Range(0, picture.Cards.Count),
            picture.Areas.Select(area => (int)area.Attribute("data-card")!).Distinct().Order()
        );
        for (var card = 0; card < picture.Cards.Count; card++)
            Assert.InRange(picture.ColoursOf(card).Length, 3, 3);
        Assert.True(GameMaskScene.MostBlots <= GameMaskScene.PoolSize);
        for (var stroke = 0; stroke < picture.Strokes.Count; stroke++)
            Assert.True(picture.StrokePoints(stroke).Count >= 2);
    }
}
