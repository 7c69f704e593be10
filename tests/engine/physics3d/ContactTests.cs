/*
 * Checks contacts between solid bodies: bounces, fast bodies against thin walls, layers that
 * ignore each other, changes made inside callbacks, and repeatable results. Listen attaches a
 * recorder whose Heard string gains "[" when a contact begins, "]" when it ends and "(" when a
 * trigger is entered. Tests compare those marks after stepping, and use Touched to assert or act
 * at the moment of contact. Many switch gravity off first, so speeds and directions can be worked
 * out exactly.
 */
namespace Lull.Engine.Tests.Physics3D;

public class ContactTests : Physics3DTest
{
    [Theory]
    [InlineData(1f)]
    [InlineData(12f)]
    [InlineData(150f)]
    public void ABallBouncesOffAThinWallAndBothHearOfIt(float speed)
    {
        World3D.Gravity = default;
        // The near face is at x = 2.01 - 0.01 = 2. At speed 150 the ball covers 3 units a step
        // against a wall 0.02 thick, so a check of positions at step ends alone would miss it.
        var wall = Block(new(2.01f, 0, 0), new(0.02f, 5, 5));
        var ball = Ball(new(0.013f, 0, 0), radius: 0.1f, bounce: 0.8f);
        ball.Velocity = new(speed, 0, 0);
        var (onBall, onWall) = (Listen(ball), Listen(wall));
        onBall.Touched = contact =>
        {
            Assert.Same(wall, contact.Collider);
            Near(new(2, 0, 0), contact.Point, 0.04f);
            Near(-Vector3.UnitX, contact.Normal);
            Near(new(-speed, 0, 0), contact.RelativeVelocity);
            // Inside the callback the ball already has its speed after the bounce, while the
            // contact's relative velocity is still the one from before it.
            Near(new(-0.8f * speed, 0, 0), ball.Velocity, speed / 100);
        };
        onWall.Touched = contact => Near(Vector3.UnitX, contact.Normal);
        Seconds(3);
        Assert.Equal(("[]", "[]"), (onBall.Heard, onWall.Heard));
    }

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 60)]
    [InlineData(false, 5)]
    public void NothingEscapesAThinCage(bool isBall, float speed)
    {
        foreach (
            var side in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.SelectMany(axis => new[] { axis, -axis })
        )
            Block(side, new Vector3(2.1f) - Vector3.Abs(side) * 2.09f);
        // At speed 60 the captive covers 1.2 a step, more than the way from the centre to a wall.
        // The walls, centred 1 out, are only 0.01 thick and 2.1 wide, so they overlap at the
        // corners.
        var captive = isBall ? Ball(default, radius: 0.1f, bounce: 0.8f) : Crate(default, size: 0.05f);
        // The fixed seed makes a failing shot come back at the same number.
        var random = new Random(1);
        for (var shot = 0; shot < 300; shot++)
        {
            captive.Velocity =
                new Vector3(random.Next(-99, 99), random.Next(-99, 99), random.Next(-99, 99)).Normalized * speed;
            Steps(15);
            Assert.True(Vector3.LessThanAll(Vector3.Abs(captive.Position), Vector3.One), $"Shot {shot} got out.");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(0.8f)]
    public void BallsMeetOnTheLineBetweenTheirCentres(float offset)
    {
        World3D.Gravity = default;
        var (still, moving) = (Ball(new(2, 0, 0)), Ball(new(0, offset, 0)));
        foreach (var ball in (Body[])[still, moving])
            ball.Owner.Get<SphereCollider>().Surface = new() { Bounce = 1, Friction = 0 };
        moving.Velocity = new(1, 0, 0);
        // At contact the centres are 1 apart, two radii of 0.5, so the sideways offset fixes the
        // rest: for 0.8 it is 0.6, and the normal is (-0.6, 0.8).
        var across = MathF.Sqrt(1 - offset * offset);
        var normal = new Vector3(-across, offset, 0);
        Listen(moving).Touched = contact =>
        {
            Assert.Same(still.Owner, contact.Collider.Owner);
            Near(normal, contact.Normal, 0.03f);
            Near(new Vector3(2, 0, 0) + normal * 0.5f, contact.Point, 0.03f);
        };
        Seconds(2);
        // Equal, slippery balls that bounce fully swap the push along the line between them and keep the rest.
        var along = -normal * Vector3.Dot(Vector3.UnitX, -normal);
        Near(along, still.Velocity, 0.05f);
        Near(Vector3.UnitX - along, moving.Velocity, 0.05f);
    }

    [Theory]
    [InlineData("wall", 2f)]
    [InlineData("wall", 60f)]
    [InlineData("held", 60f)]
    [InlineData("crate", 2f)]
    [InlineData("crate", 60f)]
    public void LayersToldApartPassThroughEachOtherAndStillStopTheRest(string what, float speed)
    {
        World3D.Gravity = default;
        World3D.SetLayersMeet(3, 5, meet: false);
        // A block on layer 5 in the way, and beyond a trigger a stopper on the default layer.
        var block = Block(new(2, 0, 0), new(0.3f, 3, 3));
        block.Owner.Layer = 5;
        // A wall has no body at all, a held block has a kinematic one, and a crate can be pushed.
        if (what != "wall")
            block.Owner.Attach(new Body { IsKinematic = what == "held" });
        Block(new(5, 0, 0), new(0.3f, 3, 3));
        var ball = Ball(default, radius: 0.2f);
        ball.Owner.Layer = 3;
        ball.Velocity = new(speed, 0, 0);
        var trigger = Listen(Block(new(3.5f, 0, 0), new(0.3f, 3, 3), isTrigger: true));
        var heard = Listen(ball);
        // Travel of 4.7 takes the ball to the stopper, whose face at 4.85 meets its radius of 0.2
        // at x = 4.65. Five spare steps follow: at speed 60 that is 4 + 5 = 9.
        Steps((int)MathF.Ceiling(4.7f / (speed * Clock.PhysicsStep)) + 5);
        // It went on through the block at full speed, passed the trigger, and the stopper stopped it.
        Assert.StartsWith("(", trigger.Heard);
        Assert.InRange(ball.Position.X, 3.5f, 4.85f);
        // An ignored block must not be nudged either. A plain wall has no velocity to read and
        // counts as 0.
        Assert.Equal(0, block.Body?.Velocity.Length() ?? 0, 3);
        // The single contact is the stopper's; a second would mean that the block was felt.
        Assert.Equal(1, heard.Heard.Count(mark => mark == '['));
        // The rule was set as (3, 5) and is read as (5, 3), so it must hold in both orders and
        // leave each layer meeting itself.
        Assert.True(World3D.LayersMeet(5, 5) && World3D.LayersMeet(3, 3) && !World3D.LayersMeet(5, 3));
    }

    [Fact]
    public void ALivelyBallLosesHeightEachTimeAndComesToRest()
    {
        Floor();
        var ball = Ball(new(0, 4.5f, 0), bounce: 0.7f);
        var listener = Listen(ball);
        var peak = 0f;
        // The peak stays 0 until the first contact, so the initial drop is left out. From then on
        // it is the greatest height above the resting height of 0.5.
        for (var i = 0; i < 500; i++, Steps(1))
            peak = listener.Heard == "" ? 0 : MathF.Max(peak, ball.Position.Y - 0.5f);
        // A bounce keeps 0.7 of the speed and so 0.49 of the height: 4 becomes 1.96.
        Assert.Equal(4 * 0.7f * 0.7f, peak, 0.2f);
        Assert.True(ball.IsSleeping);
        // Several finished bounces must be followed by one contact that stays open while the ball
        // rests.
        Assert.Matches(@"^(\[\]){3,12}\[$", listener.Heard);
        Assert.True(listener.Stays > 100);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("kinematic")]
    [InlineData("reparent")]
    [InlineData("no body")]
    [InlineData("throw")]
    public void ACallbackMayChangeAnything(string change)
    {
        var floor = Listen(Floor());
        var (ball, bystander) = (Ball(new(0, 1, 0), bounce: 0.9f), Ball(new(3, 1, 0)));
        Listen(ball).Touched = change switch
        {
            "destroy" => _ => ball.Owner.Destroy(),
            "deactivate" => _ => ball.Owner.Active = false,
            "kinematic" => _ => ball.IsKinematic = true,
            "no body" => _ => ball.Enabled = false,
            "reparent" => contact => ball.Owner.SetParent(bystander.Owner),
            _ => _ => throw new InvalidOperationException(),
        };
        Steps(30);
        // One mark comes from the ball and one from the bystander, so the floor hears of the ball
        // whatever its callback does.
        Assert.Equal(2, floor.Heard.Count(mark => mark == '['));
        Near(new(3, 0.5f, 0), bystander.Position);
        // Only a ball that keeps its body and motion is up again after 0.6 s, at about 0.9. The
        // other changes stop it near the floor.
        Assert.Equal(change is "reparent" or "throw", ball.Owner.Position.Y > 0.7f);
        // RemoveAll both counts the expected faults and takes them off the list.
        Assert.Equal(
            change == "throw" ? 1 : 0,
            RaisedFaults.RemoveAll(fault => fault.Error is InvalidOperationException)
        );
    }

    [Fact]
    public void TenPinsStandStillThenScatterTheSameWayEveryTime()
    {
        // Builds a fresh scene, so a second call starts from the same state, and returns where the
        // pins ended up.
        Vector3[] Bowl()
        {
            Open(_ => Floor());
            var pins = new List<Body>();
            // Rows of 1, 2, 3 and 4 make ten pins, each row centred on x = 0: the last has them at
            // -0.45, -0.15, 0.15 and 0.45.
            for (var row = 0; row < 4; row++)
            for (var i = 0; i <= row; i++)
                pins.Add(
                    Add()
                        .At((i - row / 2f) * 0.3f, 0, 10 + row * 0.26f)
                        .With(
                            new CylinderCollider
                            {
                                Radius = 0.03f,
                                Height = 0.1f,
                                Centre = new(0, 0.05f, 0),
                            }
                        )
                        .With(
                            new CapsuleCollider
                            {
                                Radius = 0.06f,
                                Height = 0.36f,
                                Centre = new(0, 0.2f, 0),
                                Surface = new() { Bounce = 0.4f },
                            }
                        )
                        .Attach(new Body { Mass = 1.5f, MaxAngularSpeed = 30 })
                );
            var rack = pins.ConvertAll(pin => pin.Position);
            Steps(250);
            // Five seconds untouched must neither shift nor topple the pins, and they must be
            // asleep before the ball comes.
            Assert.All(pins, (pin, i) => Near(rack[i], pin.Position, 0.004f));
            Assert.All(pins, pin => Assert.True(pin.IsSleeping));

            var ball = Ball(new(0.06f, 0.11f, 0), radius: 0.11f);
            (ball.Mass, ball.MaxAngularSpeed, ball.Velocity) = (7, 100, new(0, 0, 12));
            Steps(200);
            // A pin counts as down when it leans more than 60 degrees, where the y part of its up
            // direction drops under 0.5.
            Assert.InRange(pins.Count(pin => pin.Owner.Up.Y < 0.5f), 7, 10);
            // Pins must end up lying on or standing on the floor, neither sunk into it nor still
            // in the air.
            Assert.All(pins, pin => Assert.InRange(pin.WorldCentreOfMass.Y, 0.04f, 0.3f));
            return [.. pins.Select(pin => pin.Position)];
        }

        // Compared without tolerance: the slightest difference between the two runs fails the
        // test.
        Assert.Equal(Bowl(), Bowl());
    }
}
