/*
 * Checks the pop-it's artwork data without a scene, then plays its lit patterns by pressing
 * bubbles. Controller._index names the shown toy, whose bubbles carry isactive while lit and
 * isHitted once pressed. A dark bubble ends the pattern with a spin, during which input is ignored
 * until isControlable is true again.
 */
using Lull.Game.Toys.Pop.LitPopIt;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class LitPopItTests : GameTest
{
    private PopItToyGameController Controller => Player.The<PopItToyGameController>();

    private PopItToy Shown => Controller._popItToys[Controller._index];

    private void Press(EachPopItToy bubble) => Player.Tap(Player.PixelOf(bubble.Owner.Position));

    [Fact]
    public void EveryPatternCanBeWonOnEveryToy()
    {
        // Patterns are shared between toys, so an index beyond a toy's bubbles has nothing to
        // light there and a repeat adds nothing. Indices 0, 3, 3, 7 and 12 on a toy of 10 bubbles
        // would leave only three, where at least five are needed.
        foreach (var toy in LitPopItArt.Toys)
            Assert.All(
                LitPopItArt.Patterns,
                pattern => Assert.True(pattern.randomnumber.Distinct().Count(index => index < toy.Bubbles.Length) >= 5)
            );
    }

    [Fact]
    public void EveryDomeAndItsSocketSitOnTheFlatOfTheFaceAndClearOfTheOthers()
    {
        // The socket's outer edge, and the bevel that rounds the face off towards the rim.
        const float SocketReach = LitPopItArt.DomeRadius + 0.04f,
            Bevel = 0.14f;
        foreach (var toy in LitPopItArt.Toys)
        {
            var reach = SocketReach * toy.DomeSize;
            foreach (var (dome, i) in toy.Bubbles.Select((dome, i) => (dome, i)))
            {
                Assert.True(Polygon.Contains(toy.Outline, dome), $"{toy.Name} dome {i} is on the face");
                // Takes the shortest distance to an edge of the outline. The remainder closes the
                // shape: with 6 corners, edge 5 runs from corner 5 back to corner 0.
                var rim = Enumerable
                    .Range(0, toy.Outline.Length)
                    .Min(k => new Segment(toy.Outline[k], toy.Outline[(k + 1) % toy.Outline.Length]).DistanceTo(dome));
                Assert.True(rim >= reach + Bevel, $"{toy.Name} dome {i} lies {rim:0.00} from the rim");
                // Two sockets just touch when their centres are two reaches apart, so anything
                // nearer would overlap.
                Assert.All(
                    toy.Bubbles.Where((_, k) => k != i),
                    other => Assert.True(Vector2.Distance(dome, other) >= 2 * reach, $"{toy.Name} dome {i} is crowded")
                );
            }
        }
    }

    [Fact]
    public void PickingTheShownToyAgainLightsAFreshPattern()
    {
        Open("LitPopIt");
        // Copied to a list now, because the filter would otherwise run again after presses have
        // changed isactive.
        var lit = Shown.rend.Where(bubble => bubble.isactive).ToList();
        Press(lit[0]);
        // isHitted is tested too, so the bubble pressed just before cannot be taken for an
        // untouched dark one.
        Press(Shown.rend.First(bubble => !bubble.isactive && !bubble.isHitted));
        Player.WaitUntil(() => Controller.isControlable);
        Player.Tap("Item 0");

        // Five lit bubbles and no pressed ones show a full new pattern rather than the rest of the
        // old one.
        Assert.Equal(5, Shown.rend.Count(bubble => bubble.isactive));
        Assert.All(Shown.rend, bubble => Assert.False(bubble.isHitted || bubble.isBlend));
        Assert.All(Shown.rend, bubble => Assert.Equal(bubble.isactive, bubble.Light.Active));
    }

    [Fact]
    public void APressedBubbleCountsOnceAndADarkOneEndsThePatternWithoutAPoint()
    {
        Open("LitPopIt");
        var lit = Shown.rend.Where(bubble => bubble.isactive).ToList();
        Press(lit[0]);
        Press(lit[0]);
        Assert.Equal(1, Controller.tapCount);

        Press(Shown.rend.First(bubble => !bubble.isactive && !bubble.isHitted));
        Player.WaitUntil(() => Controller.isControlable);
        // The dark press clears the single tap already counted, and the score stays at 0 because
        // the pattern was not finished.
        Assert.Equal((0, "0"), (Controller.tapCount, Controller.counttxt.Text));
    }

    [Fact]
    public void PicksDuringTheSpinAreIgnored()
    {
        Open("LitPopIt");
        // The dark bubble starts the spin, and the pick follows without a wait, so it falls inside
        // the spin.
        Press(Shown.rend.First(bubble => !bubble.isactive));
        Player.Tap("Item 1");
        Assert.Equal(0, Controller._index);
    }
}
