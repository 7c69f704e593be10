/*
 * Checks the geometry of a turning page as plain calculation, without a scene. One spread, 10 wide
 * and 8 high and centred on the origin, serves all the tests. They follow the path of a drag: the
 * hand's place is limited to where the corner can reach, the corner gives the fold and its foot,
 * and these give the angles of the clip and the page.
 */
namespace Lull.Game.Tests.Kit;

public sealed class PageCurlTests
{
    private static readonly PageCurl curl = new(new(10, 8));

    [Fact]
    public void TheCornersAndRadiiComeFromTheSpread()
    {
        Assert.Equal((new Vector2(0, -4), new Vector2(0, 4)), (curl.SpineBottom, curl.SpineTop));
        Assert.Equal((new Vector2(5, -4), new Vector2(-5, -4)), (curl.BottomRight, curl.BottomLeft));
        Assert.Equal(5, curl.Radius1, 4);
        // The longest reach from the spine's top at (0, 4) to a bottom corner at (5, -4), about
        // 9.434.
        Assert.Equal(MathF.Sqrt(25 + 64), curl.Radius2, 4);
        Assert.Equal((new Vector2(5, 24), new Vector2(18, 24)), (curl.NextClipSize, curl.FoldClipSize));
        Assert.Equal(2.5f + MathF.Sqrt(89), curl.ShadowSize.Y, 4);
        Assert.Equal(new Vector2(0, 2.5f / curl.ShadowSize.Y), curl.ShadowPivot(fromRight: false));
    }

    /// <summary>
    /// In the last row the hand is 4.99 from the foot, just inside the first radius of 5, so only
    /// the second one acts: 4 - 9.43398 = -5.43398.
    /// </summary>
    [Theory]
    [InlineData(2, -2, 2, -2)] // within reach: where it is drawn
    [InlineData(20, -4, 5, -4)] // far to the right: round the spine's foot
    [InlineData(0, -8.99f, 0, -5.43398f)] // below the foot: pulled in towards the spine's top
    public void TheCornerStaysWithinBothRadii(float x, float y, float cornerX, float cornerY)
    {
        var corner = curl.CornerPlace(new(x, y));
        Assert.True(Vector2.Distance(new(cornerX, cornerY), corner) < 1e-3f, $"{corner}");
    }

    [Fact]
    public void WhereverTheHandGoesTheCornerStaysNearEnoughForAReleaseToTurnThePage()
    {
        var farthest = MathF.Max(curl.Width, curl.Radius2);
        for (var x = -60f; x <= 60; x += 1.5f)
        for (var y = -60f; y <= 60; y += 1.5f)
        {
            var corner = curl.CornerPlace(new(x, y));
            Assert.True(Vector2.Distance(corner, curl.SpineBottom) <= curl.Radius1 + 1e-3f);
            Assert.True(Vector2.Distance(corner, curl.SpineTop) <= curl.Radius2 + 1e-3f);
            Assert.True(Vector2.Distance(corner, curl.BottomRight) <= farthest + 1e-3f);
        }
    }

    [Fact]
    public void TheFoldHalvesTheWayFromTheCornerAndItsFootNeverCrossesTheSpine()
    {
        var lifted = new Vector2(-2, -1);
        curl.ClipAngle(lifted, curl.BottomLeft, out var foot);
        Assert.Equal(curl.SpineBottom.Y, foot.Y);
        // A point on the fold is equally far from the corner's old and new places. Here the foot
        // is (-2, -4), 3 away from both.
        Assert.Equal(Vector2.Distance(foot, lifted), Vector2.Distance(foot, curl.BottomLeft), 3);

        // A corner drawn over the spine would put the foot past it: it stays on the spine.
        curl.ClipAngle(new(4, 2), curl.BottomLeft, out var held);
        // Equal distances alone would put the foot at x = 1.5, and at -1.5 in the mirrored case
        // below.
        Assert.Equal(curl.SpineBottom, held);
        curl.ClipAngle(new(-4, 2), curl.BottomRight, out held);
        Assert.Equal(curl.SpineBottom, held);
    }

    [Fact]
    public void APageTurnedAllTheWayLiesUprightOnTheOtherSideFoldedOnTheSpine()
    {
        // Stops 0.01 short of the far corner, so the fold lies halfway between -5 and 4.99, at
        // about x = -0.005.
        var fromLeft = curl.FromLeft(curl.BottomRight - new Vector2(0.01f, 0));
        Assert.True(MathF.Abs(fromLeft.Foot.X) < 0.02f, $"{fromLeft}");
        Assert.True(MathF.Abs(Wrap(fromLeft.ClipDegrees + fromLeft.PageDegrees)) < 0.5f, $"{fromLeft}");
        var fromRight = curl.FromRight(curl.BottomLeft + new Vector2(0.01f, 0));
        Assert.True(MathF.Abs(fromRight.Foot.X) < 0.02f, $"{fromRight}");
        Assert.True(MathF.Abs(Wrap(fromRight.ClipDegrees + fromRight.PageDegrees)) < 0.5f, $"{fromRight}");
    }

    /// <summary>
    /// Brings an angle into -180 up to but not including 180, so that nearly full turns compare as
    /// small ones: 359 becomes -1. Adding 540 keeps the second remainder positive, since % keeps
    /// the sign of a negative angle.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360) + 540) % 360 - 180;

    /// <summary>
    /// At the rate of 35 steps in 0.035 seconds, 0.08 would make 80; the expected 79 comes from
    /// float rounding, so computing in double could change it.
    /// </summary>
    [Theory, InlineData(0.08f, 79), InlineData(0.035f, 35)]
    public void ATweenIsCutInSinglePrecision(float seconds, int steps) =>
        Assert.Equal(steps, PageCurl.TweenSteps(seconds));
}
