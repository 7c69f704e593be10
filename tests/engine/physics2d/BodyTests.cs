/*
 * Checks 2D bodies, colliders and joints by running small scenes and comparing the outcome with
 * textbook mechanics or plain geometry. The balls are discs of radius 0.5, and physics advances in
 * fixed steps of 0.02 s within the stepped frames. Several tests change World2D settings, and the
 * last ones also check that loading a scene puts these back.
 */
namespace Lull.Engine.Tests.Physics2D;

public class BodyTests : Physics2DTest
{
    [Fact]
    public void PushesFollowNewtonsLaws()
    {
        var (falling, pushed, struck) = (Ball(0, 0, gravityScale: 2), Ball(5, 0, 0, 0), Ball(-5, 0, 0, 0));
        (pushed.Mass, struck.Mass, struck.AngularDrag) = (2, 2, 0);
        // The force acts for a single step: 100 / 2 * 0.02 gives a speed of 1.
        pushed.AddForce(new(100, 0));
        // The push lands 0.5 from the centre. It gives a speed of 1 / 2, and a spin of 0.5 over
        // the disc's inertia of 0.25, which is 2 radians a second; zero angular drag preserves
        // that spin.
        struck.AddImpulseAt(new(0, 1), new(-4.5f, 0));
        Seconds(1);
        AssertNear(new(0, -19.62f), falling.Velocity);
        AssertNear(new(1, 0), pushed.Velocity);
        AssertNear(new(0, 0.5f), struck.Velocity);
        Assert.Equal(2 * Num.RadiansToDegrees, struck.AngularVelocity, 0.5f);
        pushed.Drag = 1;
        Seconds(1);
        // A drag of 1 over one second leaves 1/e of the speed.
        AssertNear(new(1 / MathF.E, 0), pushed.Velocity);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-2, 1)]
    public void ABallComesToRestInAConcaveCup(float scaleX, float scaleY)
    {
        Add().Scaled(scaleX, scaleY, 0).With(new PolygonCollider2D(Cup));
        // A box scaled to nothing lies in the ball's path, and must not stop it on its way down to
        // 1.5.
        Box(0, 2).Owner.Scaled(0);
        var ball = Ball(0, 5, bounce: 0.7f);
        Seconds(8);
        AssertNear(new(0, 1.5f), ball.Owner.Position.XY);
        AssertNear(Vector2.Zero, ball.Velocity, 1e-3f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(80)]
    public void SlowAndFastKnocksBounce(float speed)
    {
        // The wall is 0.05 from the ball's edge. At speed 80 one step covers 1.6, more than the
        // gap and the ball's width together, so the hit has to be found along the way; at 0.1 a
        // slow touch must still bounce.
        Add().With(new EdgeCollider2D { Points = [new(0.55f, -5), new(0.55f, 5)] });
        var ball = Ball(0, 0, bounce: 0.5f, gravityScale: 0);
        ball.Velocity = new(speed, 0);
        Seconds(1);
        Assert.Equal(-0.5f, ball.Velocity.X / speed, 0.01f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void MotionIsEvenFromFrameToFrameEvenWhileTurnedByHand(int frameRate)
    {
        FrameRate = frameRate;
        var ball = Ball(0, 0, gravityScale: 0);
        // The parent is offset, turned and mirrored, so motion in the world has to be converted
        // correctly into the ball's local pose.
        ball.Owner.SetParent(Add().At(3, 1).Turned(z: 30).Scaled(-2, 2));
        ball.Velocity = new(6, 0);
        Frames(6);
        for (var i = 0; i < 30; i++)
        {
            var before = ball.Owner.Position.X;
            // Turning the object by hand between frames must not disturb its position, or the
            // distance covered in this frame would come out uneven.
            ball.Owner.Rotate(0, 0, 5);
            Frames(1);
            Assert.Equal(6f / frameRate, ball.Owner.Position.X - before, 1e-3f);
        }
    }

    [Fact]
    public void PosesTeleportAndCompoundsFollowScale()
    {
        Floor();
        var body = Add().At(0, 1).Attach(new Body2D());
        body.Owner.Add("Left").At(-1, 0).With(new BoxCollider2D());
        body.Owner.Add("Right").At(1, 0).With(new CircleCollider2D());
        Seconds(1);
        // Setting the pose moves the body at once, and doubling the scale makes its parts reach 1
        // below the centre, so it comes to rest at height 1. Physics leaves Z alone.
        body.Owner.At(7, 4, 2).Scaled(2);
        Seconds(3);
        AssertNear(new(7, 1), body.Owner.Position.XY, 0.05f);
        Assert.Equal(2, body.Owner.Position.Z);
    }

    [Fact]
    public void KinematicBodiesPushAndLockedAxesHold()
    {
        var (pusher, free, railed) = (Ball(0, 0), Ball(1.5f, 0, gravityScale: 0), Ball(10, 0, gravityScale: 0));
        (pusher.Kind, railed.LockX) = (BodyKind2D.Kinematic, true);
        // This ball strikes the railed one from the left and slightly above. The locked axis holds
        // x at 10, so the knock can show just as a downward drift.
        Ball(8, 0.3f, gravityScale: 0).Velocity = new(5, 0);
        for (var i = 1; i <= 60; i++)
        {
            pusher.MoveTo(new(i / 30f, 0));
            Frames(1);
        }
        Frames(5);
        AssertNear(new(2, 0), pusher.Owner.Position.XY, 1e-3f);
        // The pusher ends at 2 and the centres cannot come nearer than 1, so the free ball has
        // been carried to about 3.
        Assert.True(free.Owner.Position.X > 2.9f);
        Assert.Equal(10, railed.Owner.Position.X, 0.01f);
        Assert.True(railed.Owner.Position.Y < -0.1f);
    }

    [Fact]
    public void AHingeSwingsToItsLimitAndItsMotorLiftsIt()
    {
        var arm = Box(1, 0, width: 2, height: 0.2f).Owner.With(new Body2D());
        // The arm's centre is at x = 1 and the anchor at its left end, so the pivot is the world
        // origin.
        var hinge = arm.Attach(new Hinge2D { Anchor = new(-1, 0), Limits = (-30, 60) });
        Seconds(1);
        Assert.Equal(-30, hinge.Angle, 2.5f);
        // Switching the arm off and on must keep the angle it had reached: from -30, a motor at 60
        // degrees a second gives 30 after one second, then stops at the limit of 60 instead of
        // reaching 90.
        arm.Active = false;
        arm.Active = true;
        (hinge.UsesMotor, hinge.MotorSpeed, hinge.MotorTorque) = (true, 60, 100);
        Seconds(1);
        Assert.Equal(30, hinge.Angle, 4f);
        Seconds(1);
        Assert.Equal(60, hinge.Angle, 2.5f);
        AssertNear(Vector2.Zero, arm.ToWorld(new(-1, 0, 0)).XY);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ARowOfHangingDiscsPassesAKnockAlong(int pulled)
    {
        World2D.Gravity = new(0, -30);
        var row = Enumerable
            .Range(0, 5)
            .Select(i =>
            {
                // Spacing of 1.002 leaves a gap of 0.002 between discs, so a knock travels as
                // separate collisions. Full bounce, no friction and no angular drag keep the swing
                // from dying out.
                var ball = Ball(i * 1.002f, -4, bounce: 1);
                ball.Owner.Get<CircleCollider2D>().Surface.Friction = 0;
                ball.AngularDrag = 0;
                return ball.Owner.Attach(new Hinge2D { Anchor = new(0, 4) });
            })
            .ToArray();
        Seconds(1);
        foreach (var hinge in row[..pulled])
            hinge.Owner.Orbit(hinge.Owner.ToWorld(new(0, 4, 0)), Vector3.UnitZ, -40);

        // Many swings later, the ends still take turns and the middle stays still.
        Seconds(12);
        var widest = new float[5];
        // The loop's last clause steps the game, so the angles are sampled once a frame for two
        // seconds and the widest swing of every disc is kept.
        for (var frame = 0; frame < 2 * FrameRate; frame++, Frames(1))
        for (var i = 0; i < 5; i++)
            widest[i] = MathF.Max(widest[i], MathF.Abs(row[i].Angle));
        Assert.True(
            widest
                .Index()
                .All(ball =>
                    ball.Index < pulled || ball.Index > 4 - pulled ? ball.Item is > 25 and < 41 : ball.Item < 4
                ),
            string.Join(", ", widest)
        );
    }

    [Fact]
    public void ASpringSagsByItsFrequencyAndLetsGoWithItsOtherBody()
    {
        var (hook, weight) = (Add().Attach(new Body2D { Kind = BodyKind2D.Static }), Ball(0, -1));
        weight.Owner.With(
            new Spring2D
            {
                Other = hook,
                Length = 2,
                Frequency = 1,
                Damping = 1,
            }
        );
        Seconds(3);
        // A spring of frequency f sags by g / (2 * pi * f)^2, here 9.81 / 39.48 or about 0.25,
        // below its length of 2.
        AssertNear(new(0, -2 - 9.81f / (MathF.Tau * MathF.Tau)), weight.Owner.Position.XY);
        hook.Owner.Destroy();
        Seconds(1);
        // With the hook destroyed the weight falls freely, reaching about -9.81 in one second.
        Assert.True(weight.Velocity.Y < -9);
    }

    [Fact]
    public void ASceneOfThickWallsMayGoUnsweptAndMakesNoGarbage()
    {
        Box(6, 0, width: 4, height: 20);
        Box(-6, 0, width: 4, height: 20);
        World2D.Gravity = Vector2.Zero;
        var ball = Ball(0, 0, bounce: 1);
        ball.Velocity = new(30, 0);
        // The first half second lets one-time allocations happen before counting starts.
        long Garbage()
        {
            Seconds(0.5f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Seconds(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(Garbage() > 0);
        // Without sweeps a step at speed 30 covers 0.6, far less than the walls' thickness of 4,
        // so the ball still cannot slip through. The inner faces are at 4 and -4, which keeps its
        // centre within 3.5.
        World2D.SweepsFastBodies = false;
        Assert.Equal(0, Garbage());
        // Back and forth between the walls, and never through one.
        Assert.InRange(ball.Owner.Position.X, -3.5f, 3.5f);
        Assert.Equal(30, ball.Velocity.Length(), 0.5f);

        Open(_ => { });
        Assert.True(World2D.SweepsFastBodies);
    }

    [Fact]
    public void ALoadResetsGravityAndRepeatsARunExactly()
    {
        Vector3[] Run()
        {
            GameLoop.Reset();
            Rng.Seed(7);
            Open(_ =>
            {
                Floor();
                for (var i = 0; i < 30; i++)
                    Ball(Rng.Range(-1f, 1f), 1 + i, bounce: 0.5f);
            });
            Seconds(4);
            return [.. Stage.Roots.Select(root => root.Position)];
        }
        // Positions are compared with no tolerance, so the same seed must give the same run to the
        // last bit.
        Assert.Equal(Run(), Run());

        World2D.Gravity = new(5, 5);
        var survivor = Ball(0, 0.5f).Owner.KeepAcrossScenes();
        Open(_ => Box(0, -3.5f, width: 9));
        Assert.Equal(new(0, -9.81f), World2D.Gravity);
        Seconds(2);
        // The kept ball has to land on the new scene's box, whose top is at -3, so its centre
        // rests at -2.5.
        Assert.Equal(-2.5f, survivor.Position.Y, 0.03f);
    }
}
