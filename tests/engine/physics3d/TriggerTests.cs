/*
 * Pins down when trigger overlaps begin, last and end, above all for things that move further in a
 * step than a trigger is wide. Gate makes a small trigger with a Listener on it, and the tests
 * compare the brackets it collects with the expected string. Steps run before a move as well as
 * after it, so that the engine knows the starting pose that a sweep sets out from.
 */
namespace Lull.Engine.Tests.Physics3D;

public class TriggerTests : Physics3DTest
{
    private static Listener Gate(Vector3 at) => Listen(Block(at, new(0.05f), isTrigger: true));

    [Theory]
    [InlineData("plain", "()")]
    [InlineData("kinematic", "()")]
    [InlineData("kinematic trigger", "()")]
    [InlineData("thrown", "()")]
    [InlineData("let go", "()")]
    [InlineData("put back and let go", "()")]
    [InlineData("plain trigger", "")]
    [InlineData("teleported", "")]
    [InlineData("dynamic, put there", "")]
    [InlineData("hidden on the way", "")]
    public void WhatSweepsThroughTriggersEntersEachOfThem(string mover, string heard)
    {
        var gates = Enumerable.Range(1, 5).Select(x => Gate(new(x, 0, 0))).ToArray();
        // Spans y = 0.175 to 0.225, while the knife reaches only to 0.1, so a sweep that is too
        // generous shows up here.
        var aside = Gate(new(3, 0.2f, 0));
        var knife = Block(default, new(0.02f, 0.2f, 0.2f), isTrigger: mover.EndsWith("trigger")).Owner;
        // The "plain" movers get no Body. For a trigger that decides it: the expected strings have
        // gates notice a kinematic trigger but not a plain one.
        if (!mover.StartsWith("plain"))
            knife.Attach(
                new Body { IsKinematic = mover is not ("thrown" or "dynamic, put there"), UsesGravity = false }
            );
        Steps(2);
        knife.Active = mover != "hidden on the way";
        // At 170 the knife covers 3.4 in a step of 0.02 s, leaping over gates that are 1 apart and
        // 0.05 wide.
        if (mover == "thrown")
            knife.Get<Body>().Velocity = new(170, 0, 0);
        else if (mover.EndsWith("let go"))
        {
            // Held until now and thrown from the hand: its very first step carries it through every gate.
            if (mover.StartsWith("put back"))
                knife.Teleport(new(-0.5f, 0, 0));
            var body = knife.Get<Body>();
            (body.IsKinematic, body.Velocity) = (false, new(170, 0, 0));
        }
        else if (mover == "teleported")
            knife.Teleport(new(6, 0, 0));
        else
            knife.At(6, 0);
        // For the hidden mover this comes after the move, so it reappears beyond the gates and
        // must not count as having crossed them.
        knife.Active = true;
        Steps(4);
        Assert.All(gates, gate => Assert.Equal(heard, gate.Heard));
        Assert.Equal("", aside.Heard);
    }

    [Fact]
    public void AHammerSweepsItsArcAndNotTheChord()
    {
        // The head circles at radius 2 and passes (1.414, 1.414) at 45 degrees. The straight line
        // from (2, 0) to (0, 2) would pass (1, 1) instead.
        var (onArc, onChord) = (Gate(new(1.414f, 1.414f, 0)), Gate(new(1, 1, 0)));
        var handle = Add();
        handle.Add("Head").At(2, 0).Attach(new SphereCollider { Radius = 0.1f });
        Steps(1);
        handle.Turned(z: 90);
        Steps(2);
        Assert.Equal(("()", ""), (onArc.Heard, onChord.Heard));
    }

    [Fact]
    public void AnOverlapLastsUntilItEndsAndStartsAnewWhenAColliderComesBack()
    {
        var zone = Listen(Block(default, new(4), isTrigger: true));
        Floor();
        var ball = Ball(new(0, 0.5f, 0));
        var onBall = Listen(ball);
        Steps(200);
        // The first step enters and the other 199 stay. The floor overlaps the zone too, but adds
        // no marks, as neither has a Body.
        Assert.Equal(("(", 199), (zone.Heard, zone.Stays));
        // Off and on between two steps gives a second enter with no exit for the first; the one
        // exit comes when the ball is moved to x = 9.
        ball.Owner.Active = false;
        ball.Owner.Active = true;
        Steps(1);
        ball.Position = new(9, 0.5f, 0);
        Steps(1);
        Assert.Equal("(()", zone.Heard);
        // The ball's own listener also hears the floor as square brackets, which are left out
        // here.
        Assert.Equal("(()", string.Concat(onBall.Heard.Where(mark => mark is '(' or ')')));
    }

    [Fact]
    public void ABodyOfTriggersFallsThroughFloorsAndTakesImpulses()
    {
        var floor = Listen(Floor());
        var ghost = Block(new(0, 1, 0), Vector3.One, isTrigger: true).Owner.Attach(new Body());
        ghost.AddImpulse(new(2, 0, 0));
        Steps(50);
        // Fifty steps are one second of falling, and the impulse of 2 shows up undiminished as
        // sideways speed.
        Near(new(2, -9.81f, 0), ghost.Velocity);
        Assert.Equal("()", floor.Heard);
    }
}
