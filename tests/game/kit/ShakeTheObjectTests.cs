/*
 * Checks an object that trembles around its rest pose. OpenShaker builds it under a displaced
 * parent, and the first test then samples it frame by frame while shaking and once more after it
 * has stopped. The second test examines the noise function by itself, for range, smoothness,
 * spread and repeatability.
 */
namespace Lull.Game.Tests.Kit;

public sealed class ShakeTheObjectTests : GameTest
{
    private static readonly Vector3 Rest = new(1, 2, 3);

    private ShakeTheObject OpenShaker(bool rotate)
    {
        ShakeTheObject? shaker = null;
        Open(scene =>
        {
            // The parent stands away from the origin, so a shaker that mixed up local and world
            // positions would miss the rest position.
            var frame = scene.Add("Frame").At(5, 0, 0);
            shaker = frame.Add("Shaken").At(Rest).Turned(y: 30).Attach(new ShakeTheObject { rotate = rotate });
        });
        Player.Frames(1);
        return shaker!;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItTremblesWithinItsAmplitudeAboutTheRestPoseAndEasesBackWhenStopped(bool rotate)
    {
        var shaker = OpenShaker(rotate);
        // Read before the shaking starts, because later the rotation would already include the
        // tremble.
        var rest = shaker.Owner.LocalRotation;
        Assert.Equal(Rest, shaker.baseLocalPos);

        shaker.SetShaking(true);
        var places = new List<Vector3>();
        var turns = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            Player.Frames(1);
            var offset = shaker.Owner.LocalPosition - Rest;
            // The tremble stays in the X and Y directions; Z must match exactly, without a
            // tolerance.
            Assert.Equal(0, offset.Z);
            Assert.InRange(MathF.Abs(offset.X), 0, shaker.amplitude);
            Assert.InRange(MathF.Abs(offset.Y), 0, shaker.amplitude);
            places.Add(offset);
            turns.Add(Turn.DegreesBetween(rest, shaker.Owner.LocalRotation));
        }
        // It wanders: far from still, and not stuck at one side.
        Assert.True(places.Max(at => at.X) - places.Min(at => at.X) > shaker.amplitude / 2);
        Assert.True(places.Max(at => at.Y) - places.Min(at => at.Y) > shaker.amplitude / 2);
        // The bound allows for the full rotation amplitude about three axes at once, whose
        // combined size is the amplitude times the root of three.
        if (rotate)
            Assert.InRange(turns.Max(), 0.5f, shaker.rotationAmplitude * MathF.Sqrt(3) + 0.01f);
        else
            Assert.All(turns, turn => Assert.Equal(0, turn, 3));

        shaker.SetShaking(false);
        Player.Wait(1);
        Assert.Equal(0, Vector3.Distance(Rest, shaker.Owner.LocalPosition), 3);
        Assert.Equal(0, Turn.DegreesBetween(rest, shaker.Owner.LocalRotation), 1);
    }

    [Fact]
    public void TheNoiseStaysBetweenNoughtAndOneAndChangesSmoothly()
    {
        var samples = Enumerable.Range(0, 4000).Select(i => i * 0.01f).ToArray();
        var values = samples.Select(s => ShakeTheObject.Noise(s + 0.3f, s * 0.7f)).ToArray();
        Assert.All(values, value => Assert.InRange(value, 0, 1));
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, 0.05f));
        // Without this a constant function would pass the range and smoothness checks.
        Assert.True(values.Max() - values.Min() > 0.5f);
        Assert.Equal(ShakeTheObject.Noise(12.5f, 3.25f), ShakeTheObject.Noise(12.5f, 3.25f));
    }
}
