/*
 * Measures lines and trails by the summed area of the triangles they draw, so that a gap lowers
 * the figure and an overlap raises it.
 */
namespace Lull.Engine.Tests.Rendering;

public class RibbonTests : EngineTest
{
    /// <summary>
    /// Open: two legs of 4 less the 0.25 they share, plus a quarter disc of radius 0.5 at the bend
    /// and two half discs at the ends. Closed: four sides, four overlaps and four quarter discs.
    /// </summary>
    [Theory]
    [InlineData(false, 8 - 0.25f + MathF.PI / 16 + MathF.PI / 4)]
    [InlineData(true, 16 - 1 + MathF.PI / 4)]
    public void ALineCoversItsShapeOnceWithRoundBendsAndEnds(bool isClosed, float area)
    {
        // The repeated point gives a piece of no length, which must not upset the bend.
        var line = Add().Attach(new Line(new(0, 0, 0), new(4, 0, 0), new(4, 0, 0), new(4, 4, 0)) { Width = 1 });
        // This is an assignment whose value is then tested, not a comparison.
        if (line.IsClosed = isClosed)
            line.Points.Add(new(0, 4, 0));
        Assert.Equal(area, AreaOf(line), 0.02f);
    }

    [Fact]
    public void ATrailKeepsItsLifetimeLeavesGapsAndRunsOut()
    {
        var trail = Add()
            .Attach(
                new Trail
                {
                    Width = 1,
                    Lifetime = 1,
                    MinDistance = 0.3f,
                    HasRoundEnds = false,
                }
            );
        trail.Owner.MoveXTo(3, 3).With(Ease.Linear);
        Seconds(2);
        // At one unit a second, a lifetime of one second leaves a strip 1 long and 1 wide.
        Assert.Equal(1, AreaOf(trail), 0.02f);
        trail.Emits = false;
        Seconds(0.25f);
        trail.Emits = true;
        Seconds(0.25f);
        // The last second holds 0.5 s from before the gap and 0.25 s after it.
        Assert.Equal(0.75f, AreaOf(trail), 0.03f);
        Seconds(2);
        Assert.Equal(0, AreaOf(trail));
    }

    private static float AreaOf(Drawable drawable)
    {
        var list = new DrawList();
        list.BeginPass(null);
        drawable.Draw(list);
        var corners = list.Indices.ToArray().Select(index => list.Vertices[index].Position);
        return corners.Chunk(3).Sum(c => Vector3.Cross(c[1] - c[0], c[2] - c[0]).Length() / 2);
    }
}
