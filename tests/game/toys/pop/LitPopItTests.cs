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
        foreach (var toy in LitPopItArt.Toys)
            Assert.All(
                LitPopItArt.Patterns,
                pattern => Assert.True(pattern.randomnumber.Distinct().Count(index => index < toy.Bubbles.Length) >= 5)
            );
    }

    [Fact]
    public void PickingTheShownToyAgainLightsAFreshPattern()
    {
        Open("LitPopIt");
        var lit = Shown.rend.Where(bubble => bubble.isactive).ToList();
        Press(lit[0]);
        Press(Shown.rend.First(bubble => !bubble.isactive && !bubble.isHitted));
        Player.WaitUntil(() => Controller.isControlable);
        Player.Tap("Item 0");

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
        Assert.Equal((0, "0"), (Controller.tapCount, Controller.counttxt.Text));
    }

    [Fact]
    public void PicksDuringTheSpinAreIgnored()
    {
        Open("LitPopIt");
        Press(Shown.rend.First(bubble => !bubble.isactive));
        Player.Tap("Item 1");
        Assert.Equal(0, Controller._index);
    }
}
