/*
 * Puts the 3D physics under load and checks how it behaves and what it costs. One test has a blade
 * pass through 300 kinematic trigger crumbs, whose listeners turn them into free bodies in
 * mid-step; the other counts the bytes allocated while a mixed scene runs. Both build their props
 * with the Physics3DTest helpers and then move things by hand between frames.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Lull.Engine.Tests.Physics3D;

public class CrowdTests(ITestOutputHelper output) : Physics3DTest
{
    private const float Crumb = 0.05f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKnifeFreesThreeHundredCrumbs(bool turnSolid)
    {
        Floor();
        var bar = Add().At(0, 0.5f);
        var crumbs = new List<Body>();
        for (var i = 0; i < 300; i++)
        {
            // The three digits of i give the place in a 10 by 3 by 10 stack: crumb 237 sits at (7,
            // 2, 3) * 0.05 = (0.35, 0.1, 0.15) from the bar.
            var shape = bar.Add("Crumb")
                .At(new Vector3(i % 10, i / 100, i / 10 % 10) * Crumb)
                .Attach(new BoxCollider { Size = new(Crumb), IsTrigger = true });
            var crumb = shape.Owner.Attach(new Body { IsKinematic = true });
            crumbs.Add(crumb);
            Listen(crumb).Entered = other =>
            {
                // Neighbouring crumbs can enter too, so only the blade counts, and the kinematic
                // check lets a crumb be freed just once.
                if (other.Owner.Tag != "Blade" || !crumb.IsKinematic)
                    return;
                (crumb.IsKinematic, shape.IsTrigger) = (false, !turnSolid);
                crumb.AddImpulse(new(crumb.Position.X * 4 - 1, 0.5f, 1 + crumb.Position.Y));
                crumb.AddAngularVelocity(new(5, 0, 0));
                crumb.Owner.SetParent(null);
            };
        }
        var knife = Block(new(0, 0.5f, 0.6f), new(2, 1, 0.01f), isTrigger: true).Owner.Tagged("Blade");
        var watch = Stopwatch.StartNew();
        // 120 moves of 0.02 carry the blade from z = 0.6 to -1.8, past the stack's far side.
        for (var i = 0; i < 120; i++, Frames(1))
            knife.Position -= new Vector3(0, 0, 0.02f);
        output.WriteLine($"{watch.Elapsed.TotalMilliseconds / 120:F2} ms a frame");

        Assert.DoesNotContain(crumbs, crumb => crumb.IsKinematic);
        Seconds(4);
        // Crumbs that stay triggers fall through the floor, so only solid ones can be checked at
        // rest.
        if (!turnSolid)
            return;
        Assert.All(crumbs, crumb => Assert.InRange(crumb.Position.Y, Crumb / 2 - 0.004f, Crumb * 5));
        Assert.InRange(crumbs.Count(crumb => crumb.IsSleeping), 270, 300);
    }

    [Fact]
    public void ABusySceneAllocatesNothingOnceItIsUnderWay()
    {
        var floor = Floor();
        var zone = Block(new(0, 1, 0), new(40, 0.2f, 2), isTrigger: true);
        for (var i = 0; i < 10; i++)
            Ball(new(i * 2, 2 + i * 0.1f, 0), radius: 0.1f, bounce: 1);
        Crate(new(0, 3, 5))
            .Owner.Attach(
                new Hinge
                {
                    UsesMotor = true,
                    MotorSpeed = 90,
                    MotorTorque = 10,
                }
            );
        Ball(new(0, 3, 9)).Owner.Attach(new Spring { OtherAnchor = new(1, 4, 9) });
        long BytesOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++, Frames(1))
            {
                floor.Owner.Scaled(1 + i % 9 * 0.01f, 1);
                zone.Owner.At(0, 1 + i % 9 * 0.01f);
                World3D.Raycast(new(new(0, 9, 0), -Vector3.UnitY));
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The warm-up takes the allocations of first use, such as growing buffers, out of the 300
        // frames that must add nothing.
        BytesOver(1200);
        Assert.Equal(0, BytesOver(300));
    }
}
