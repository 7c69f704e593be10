/*
 * Plays short flat scenes and checks which contact and trigger callbacks each side receives. A
 * test builds its props, attaches a Witness to an owner, moves simulated time on and compares the
 * words that the Witness has gathered in Heard. Runs of one lasting callback count as a single
 * word, so the expected strings hold whatever the number of steps.
 */
namespace Lull.Engine.Tests.Physics2D;

public class EncounterTests : Physics2DTest
{
    [Fact]
    public void BothSidesHearOfAContact()
    {
        var (floor, ball) = (Floor(), Ball(2, 1, gravityScale: 0));
        var (below, above) = (floor.Owner.Attach(new Witness()), ball.Owner.Attach(new Witness()));
        ball.Velocity = new(0, -3);
        Seconds(0.5f);
        ball.Velocity = new(0, 3);
        Seconds(0.5f);
        Assert.Equal(("hit touch part", "hit touch part"), (above.Heard, below.Heard));
        Assert.Same(floor, above.First.Collider);
        Assert.Same(ball, below.First.Body);
        AssertNear(new(2, 0), above.First.Point);
        AssertNear(new(0, 1), above.First.Normal);
        // Relative velocity is the other side's minus the listener's own: 0 - (-3) = 3 for the
        // ball, and -3 - 0 = -3 for the floor.
        AssertNear(new(0, 3), above.First.RelativeVelocity);
        AssertNear(new(0, -3), below.First.RelativeVelocity);
    }

    [Fact]
    public void TriggersNoticeCollidersMovedByHandButNotTheirNeighbours()
    {
        var (zone, neighbour, finger) = (Box(0, 0), Box(0.5f, 0), Box(5, 0).Owner);
        // The two triggers overlap from the start, with centres 0.5 apart and widths of 1, so an
        // event between them would add a word to the expected string.
        zone.IsTrigger = neighbour.IsTrigger = true;
        var witness = zone.Owner.Attach(new Witness());
        foreach (
            var move in new Action[]
            {
                () => finger.At(4, 0),
                () => finger.At(0, 0),
                () => finger.At(5, 0),
                () => finger.At(0, 0),
                finger.Destroy,
            }
        )
        {
            move();
            Frames(5);
        }
        Assert.Equal("enter stay exit enter stay exit", witness.Heard);
    }

    [Fact]
    public void AFastContinuousBodyCannotSkipATrigger()
    {
        // At 80 units a second the ball is past the 0.05 wide gate in under a millisecond, too
        // briefly for a stay.
        var (gate, ball) = (Box(2.4f, 0, width: 0.05f), Ball(0, 0, gravityScale: 0));
        (gate.IsTrigger, ball.IsContinuous, ball.Velocity) = (true, true, new(80, 0));
        var witness = gate.Owner.Attach(new Witness());
        Seconds(0.2f);
        Assert.Equal("enter exit", witness.Heard);
        AssertNear(new(80, 0), ball.Velocity);
    }

    [Theory]
    [InlineData("deactivate", "hit part")]
    [InlineData("destroy", "hit part")]
    [InlineData("freeze", "hit part")]
    [InlineData("throw", "hit touch")]
    public void AnythingMayHappenInsideACallback(string deed, string floorHears)
    {
        var (floor, ball) = (Floor().Owner.Attach(new Witness()), Ball(0, 1));
        Action act = deed switch
        {
            "deactivate" => () => ball.Owner.Active = false,
            "destroy" => ball.Owner.Destroy,
            "freeze" => () => ball.Kind = BodyKind2D.Static,
            _ => () => throw new InvalidOperationException(),
        };
        ball.Owner.With(new Witness { OnEnter = act });
        Seconds(1);
        Assert.Equal(floorHears, floor.Heard);
        // The exception ends up in RaisedFaults and the ball goes on resting, so the floor hears
        // touch and no part. The other deeds take the ball out of play, and the floor must still
        // be told that it left.
        Assert.Equal(deed == "throw" ? 1 : 0, RaisedFaults.Count);
        RaisedFaults.Clear();
    }
}
