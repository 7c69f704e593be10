/*
 * Checks hinges and springs by letting bodies settle or swing and comparing where they end with
 * positions worked out by hand. Flipper builds the motor-driven arm that two of the tests share,
 * while the others hang balls and crates directly. The tests that judge fast motion count single
 * physics steps, and those that wait for rest run for whole seconds.
 */
namespace Lull.Engine.Tests.Physics3D;

public class JointTests : Physics3DTest
{
    /// <summary>
    /// The box is 2 wide and centred at x = 1, so the arm reaches from its owner's origin, where it
    /// pivots, to x = 2. The negative motor speed holds it against the lower limit until a test
    /// reverses it.
    /// </summary>
    private static Hinge Flipper() =>
        Add()
            .With(new BoxCollider { Size = new(2, 0.2f, 1), Centre = new(1, 0, 0) })
            .With(new Body())
            .Attach(
                new Hinge
                {
                    Axis = Vector3.UnitZ,
                    Limits = (-25, 30),
                    UsesMotor = true,
                    MotorTorque = 1000,
                    MotorSpeed = -500,
                }
            );

    [Fact]
    public void AMotorSwingsBetweenItsLimitsAndStaysOnItsPivot()
    {
        var hinge = Flipper();
        foreach (var (speed, stop) in new[] { (-500, -25), (1000, 30), (-500, -25) })
        {
            hinge.MotorSpeed = speed;
            for (var i = 0; i < 10; i++)
            {
                Steps(1);
                // Checked after each step, not just at the stop, so an overshoot of more than 2
                // degrees past either limit fails even if it is corrected later.
                Assert.InRange(hinge.Angle, -27, 32);
                Near(default, hinge.Owner.Get<Body>().Position, 0.03f);
            }
            Assert.Equal(stop, Num.DeltaAngle(0, hinge.Owner.Angles.Z), 1f);
            // Switching off and on while turned must not make the present pose the new zero, or
            // the next stop would be out by 25 or 30 degrees.
            hinge.Owner.Active = false;
            hinge.Owner.Active = true;
        }
        (hinge.UsesMotor, hinge.Limits) = (false, (-50, 30));
        // With the motor off, only the arm's weight is left to carry it down to the new lower
        // limit.
        Steps(100);
        Assert.Equal(-50, hinge.Angle, 1f);
    }

    [Fact]
    public void AFlipperSendsBackAFastBallWheneverItIsSwung()
    {
        // Integer division picks the place and the remainder the timing: delay 13 drops the ball
        // at x = 0.8 + 1 * 0.3 = 1.1 and swings after 5 steps, leaving 7 of the 12.
        for (var delay = 0; delay < 24; delay++)
        {
            Open(_ => World3D.Gravity = new(0, -20, 0));
            var hinge = Flipper();
            Steps(10);
            var ball = Ball(new(0.8f + delay / 8 * 0.3f, 3.2f, 0), radius: 0.15f, bounce: 0.5f);
            ball.Velocity = new(0, -30, 0);
            Steps(delay % 8);
            hinge.MotorSpeed = 1000;
            Steps(12 - delay % 8);
            Assert.True(ball.Velocity.Length() is > 8 and < 70, $"Swing {delay} left the ball at {ball.Velocity}.");
            // Beside a lowered arm a ball can be below y = 0 and still on the upper side, so the
            // arm's own space is asked as well.
            Assert.True(
                ball.Position.Y > 0 || hinge.Owner.ToLocal(ball.Position).Y > 0,
                $"Swing {delay} lost the ball at {ball.Position}."
            );
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ARowOfHangingBallsPassesAKnockAlong(int pulled)
    {
        World3D.Gravity = new(0, -100, 0);
        var steel = new Surface { Bounce = 1, Friction = 0 };
        var row = Enumerable
            .Range(0, 5)
            .Select(i =>
            {
                var cord = Add().At(i * 1.002f, 0).With(new Body { AngularDrag = 0 });
                cord.Add("Ball").At(0, -4).Attach(new SphereCollider { Surface = steel });
                return cord.Attach(new Hinge { Axis = Vector3.UnitZ });
            })
            .ToArray();
        Seconds(2);
        // A turn of -40 about z moves a ball hanging 4 below its pivot to x = -4 * sin 40, about
        // 2.6 away from the row.
        foreach (var hinge in row[..pulled])
            hinge.Owner.Turned(z: -40);
        Seconds(10);

        var widest = new float[5];
        // A swing takes about 2 pi * sqrt(4 / 100) = 1.26 s, so 70 steps see a whole one and catch
        // each ball's widest angle.
        for (var step = 0; step < 70; step++, Steps(1))
        for (var i = 0; i < 5; i++)
            widest[i] = MathF.Max(widest[i], MathF.Abs(row[i].Angle));
        // With one ball pulled, 0 and 4 swing and the middle three stay nearly still; with two,
        // only ball 2 does.
        Assert.True(
            widest
                .Index()
                .All(ball =>
                    ball.Index < pulled || ball.Index > 4 - pulled ? ball.Item is > 20 and < 41 : ball.Item < 3
                ),
            string.Join(", ", widest)
        );
    }

    [Fact]
    public void HingedBodiesHangFromEachOtherWithoutColliding()
    {
        var upper = Crate(new(0.5f, 0, 0));
        var lower = Crate(new(1.3f, 0, 0));
        upper.Owner.Attach(new Hinge { Anchor = new(-0.5f, 0, 0), Axis = Vector3.UnitZ });
        // The lower pivot is at x = 1.3 - 0.4 = 0.9. The crates overlap by 0.2 from the start, so
        // a contact would be heard if the hinge did not keep them from colliding.
        lower.Owner.Attach(
            new Hinge
            {
                Anchor = new(-0.4f, 0, 0),
                Axis = Vector3.UnitZ,
                Other = upper,
            }
        );
        upper.Drag = lower.Drag = 2;
        var listener = Listen(lower);
        Seconds(10);
        // Straight down from the origin: 0.5 to the upper centre, 0.4 on to the second pivot and
        // 0.4 to the lower centre make 1.3.
        Near(new(0, -1.3f, 0), lower.Position, 0.03f);
        Assert.Equal("", listener.Heard);
        upper.Owner.Destroy();
        Seconds(2);
        Assert.True(lower.Position.Y < -5);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(1e6f)]
    public void ASpringFollowsItsAnchorUntilItIsRemoved(float stiffness)
    {
        var ball = Ball(default);
        ball.Drag = 3;
        var spring = ball.Owner.Attach(
            new Spring
            {
                Stiffness = stiffness,
                Damping = 5,
                MaxLength = 0.2f,
            }
        );
        spring.OtherAnchor = new(3, 0, 0);
        Seconds(8);
        // At rest the ball hangs below the anchor by the slack length plus the stretch under its
        // weight: 0.2 + 9.81 / 50 = 0.396 for the soft spring, and practically 0.2 for the stiff
        // one.
        Near(new(3, -0.2f - 9.81f / stiffness, 0), ball.Position, 0.03f);
        spring.Remove();
        Seconds(1);
        Assert.True(ball.Position.Y < -2);
    }
}
