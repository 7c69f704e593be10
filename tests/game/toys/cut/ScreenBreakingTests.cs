/*
 * Taps the screen-breaking scene with a simulated finger and watches which crack objects answer.
 * Cracks lists the crack owners anew on each call, so a test can compare the scene before and
 * after a tap or a wait. The scene has to be open first, since the pool and the cracks are read
 * from it.
 */
using Lull.Game.Toys.Cut.ScreenBreaking;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class ScreenBreakingTests : GameTest
{
    private List<SceneObject> Cracks() =>
        [.. Player.All<BreakScreenEvent>().Select(crack => crack.Owner).Where(o => o.Tag == BreakTheScreen.CrackPool)];

    [Fact]
    public void RapidTapsOverlapAsFarAsThePoolGoesAndTheAdPanelStopsThem()
    {
        Open("ScreenBreaking");
        var pool = ObjectsPooling.instance!;
        var pooled = pool.poolObj.Count(copy => copy.Tag == BreakTheScreen.CrackPool);
        // Three more taps than the pool holds, 0.02 seconds each, so the earlier cracks are still
        // playing: a pool of 5 must show 8.
        for (var tap = 0; tap < pooled + 3; tap++)
            Player.Tap(new Vector2(200 + 30 * tap, 500 + 40 * tap), seconds: 0.02f);
        // The pool hands out what it has, and makes more only when it must.
        Assert.Equal(pooled + 3, Cracks().Count);
        Assert.Equal(Cracks().Count, Cracks().Distinct().Count());

        AdCaller._inst!.isAdPanelOPen = true;
        Player.Tap(new Vector2(540, 960));
        Assert.Equal(pooled + 3, Cracks().Count);
    }

    [Fact]
    public void ACrackGoesBackToThePoolWhenItsAnimationEnds()
    {
        Open("ScreenBreaking");
        Player.Tap(new Vector2(540, 960));
        var crack = Assert.Single(Cracks());
        Player.Wait(5.5f);
        Assert.True(crack.Active);
        Player.Wait(1);
        Assert.False(crack.Active);
        Player.Tap(new Vector2(300, 800));
        Assert.Same(crack, Assert.Single(Cracks()));
    }
}
