/*
 * Throws balls at a row of bottles and checks the limits of a throw, how the glass breaks and the
 * panel that offers a new row. Bottles and balls are both found through the controller's list of
 * spawned objects, by the component they carry. Some tests swipe on the screen; others call
 * ThrowBall or place the ball by hand to get an exact speed and path. A bottle counts as broken
 * once its collider is disabled, and its pieces stay kinematic until something knocks them loose.
 */
using Lull.Game.Toys.Physics.GlassBottles;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class GlassBottlesTests : GameTest
{
    private GlassBreakController Toy => Player.The<GlassBreakController>();

    /// <summary>
    /// A ball waits while isControllable is false and has been thrown once it is true. Objects
    /// without a ball give null and fail the pattern; Last throws if no ball is waiting.
    /// </summary>
    private SwipeMetalBall Waiting() =>
        Toy.spanwn.Select(made => made.Find<SwipeMetalBall>()).Last(ball => ball is { isControllable: false })!;

    [Theory]
    [InlineData(39, false), InlineData(40, true)]
    public void ASwipeShorterThanFortyPixelsThrowsNothing(float length, bool throws)
    {
        Open("Wine");
        var ball = Waiting();
        Player.Down(new Vector2(540, 600));
        Player.MoveTo(new Vector2(540, 600 + length), 0.1f);
        Player.Up();
        Assert.Equal(throws, ball.isControllable);
    }

    /// <summary>
    /// The first row works out at 400,000 pixels a second and is held at 150 forward; the second is
    /// only 5 pixels a second and is raised to 10. The third is long but not quick, and reaches the
    /// upper lift of 2.5 while its forward speed stays at 10.
    /// </summary>
    [Theory]
    // A flick so quick that it would go far too fast, and one so slow it would hardly leave: both are held in range.
    [InlineData(400, 0.001f, 150, 1.68f), InlineData(50, 10, 10, 0.5f), InlineData(900, 0.5f, 10, 2.5f)]
    public void TheThrowsSpeedAndLiftStayInTheirRange(float length, float seconds, float forward, float lift)
    {
        Open("Wine");
        var ball = Waiting();
        ball.ThrowBall(new Vector2(0, length), seconds);
        Assert.Equal(forward, ball.rb.Velocity.Z, 2);
        Assert.Equal(lift, ball.rb.Velocity.Y, 2);
    }

    [Fact]
    public void EverySixthBreakShowsThePanelAndANewRowKeepsTheCount()
    {
        Open("Wine");
        // ToList copies the bottles first, so the loop does not walk the controller's list while
        // Broke is running.
        foreach (var bottle in Toy.spanwn.Select(made => made.Find<SpawnedObject>()).OfType<SpawnedObject>().ToList())
            Toy.Broke(bottle);
        // The panel follows the sixth break after a delay, so it must not be up yet.
        Assert.False(Toy.screen.Active);
        Player.Wait(0.55f);
        Assert.True(Toy.screen.Active);
        Player.Tap("New Row");
        Assert.False(Toy.screen.Active);
        Assert.Equal(6, Toy.count);
        Assert.Equal(7, Toy.spanwn.Count(made => !made.IsDestroyed));
    }

    [Theory]
    [InlineData(60), InlineData(120)]
    public void ASwipeAlongTheRowCarriesTheBallThroughItAndThePiecesScatterThenLieStill(int frameRate)
    {
        Quit(frameRate);
        Open("Wine");
        var ball = Waiting();
        var bottles = Toy.spanwn.Select(made => made.Find<SpawnedObject>()).OfType<SpawnedObject>().ToList();
        // Aims at the fourth bottle. Only X and Z matter, as the upward part of a swipe becomes
        // forward speed along Z.
        var way = bottles[3].Owner.Position - ball.Owner.Position;
        // A hand's swipe of 400 pixels in a sixth of a second, along the row.
        ball.ThrowBall(Vector2.Normalize(new Vector2(way.X, way.Z)) * 400, 1 / 6f);
        var thrownAt = ball.rb.Velocity.Length();
        Player.WaitUntil(() => Toy.count >= 4, within: 1.5f, what: "four bottles broken by one ball");
        // Each bottle takes a share of its speed, and no held piece stops it dead.
        Assert.InRange(ball.rb.Velocity.Length(), thrownAt * 0.3f, thrownAt);
        var first = bottles[0];
        // At least one piece must have flown half a unit beyond its bottle, in the direction of
        // the throw.
        Assert.Contains(first.pieces, piece => piece.Owner.Position.Z > first.Owner.Position.Z + 0.5f);

        Player.Wait(4);
        // Only broken bottles are looked at. After four seconds a piece is either still held, and
        // so kinematic, or has come to rest and sleeps.
        var loosened = bottles.Where(bottle => !bottle.col.Enabled).SelectMany(bottle => bottle.pieces).ToList();
        Assert.All(loosened, piece => Assert.True(piece.rigid.IsKinematic || piece.rigid.IsSleeping));
    }

    [Fact]
    public void AFasterBallBreaksABottleMoreLoudlyAndTheFastestBreaksItToo()
    {
        var loudness = new List<float>();
        // The three throws work out at 60, 3,000 and 18,000 pixels a second.
        foreach (var (length, seconds) in (ReadOnlySpan<(float, float)>)[(60, 1), (300, 0.1f), (900, 0.05f)])
        {
            Open("Wine");
            var bottle = Toy.spanwn.Select(made => made.Find<SpawnedObject>()).OfType<SpawnedObject>().First();
            var ball = Waiting();
            // Starts each ball just short of the bottle and in line with it, so that speed is the
            // only difference between the throws.
            ball.rb.Position = bottle.Owner.Position + new Vector3(0, 0.2f, -0.8f);
            ball.ThrowBall(new Vector2(0, length), seconds);
            Player.WaitUntil(() => !bottle.col.Enabled, within: 1, what: $"a throw of {length} px in {seconds} s");
            loudness.Add(bottle.loudness);
        }
        Assert.InRange(loudness[0], 0.5f, 0.75f);
        // The last two may be equal because loudness stops at 1.
        Assert.True(loudness[0] < loudness[1] && loudness[1] <= loudness[2], string.Join(", ", loudness));
        Assert.Equal(1, loudness[2], 3);
    }

    [Fact]
    public void APieceOffTheBallsWayStaysWhereItIsAndTheBallSmashesItLater()
    {
        Open("Wine");
        var bottle = Toy.spanwn.Select(made => made.Find<SpawnedObject>()).OfType<SpawnedObject>().First();
        var ball = Waiting();
        // A ball grazing one side of the first bottle: in its trigger, but clear of the other side's glass.
        var side = bottle.Owner.Position + new Vector3(-0.38f, 0.2f, -0.6f);
        ball.rb.Position = side;
        ball.ThrowBall(new Vector2(0, 60), 1);
        Player.WaitUntil(() => !bottle.col.Enabled, within: 1);
        Player.Wait(0.5f);
        // The graze must leave both kinds of piece: some still held and some knocked loose.
        var held = bottle.pieces.Where(piece => piece.rigid.IsKinematic).ToList();
        Assert.NotEmpty(held);
        Assert.Contains(bottle.pieces, piece => !piece.rigid.IsKinematic);
        var places = held.Select(piece => piece.Owner.Position).ToList();
        Player.Wait(1);
        // Compared exactly, since a held piece must not drift at all.
        Assert.Equal(places, held.Select(piece => piece.Owner.Position));
        // The next ball straight through the middle takes the rest.
        var next = Waiting();
        next.rb.Position = bottle.Owner.Position + new Vector3(0, 0.2f, -0.8f);
        next.ThrowBall(new Vector2(0, 300), 0.1f);
        Player.Wait(0.5f);
        Assert.Contains(held, piece => !piece.rigid.IsKinematic);
    }

    [Fact]
    public void InTenMinutesOfRandomSwipesEveryBallStaysInTheRoomAndAnotherAlwaysWaits()
    {
        // At 25 frames a second each frame covers 0.04 s, so a fast ball travels further between
        // two looks at its position.
        Quit(frameRate: 25);
        Open("Wine");
        // The fixed seed repeats the same swipes on every run, so a failure can be reproduced.
        var chance = new Random(6);
        var throws = 0;
        for (var time = 0f; time < 600; )
        {
            if (Toy.screen.Active)
                Player.Tap("New Row");
            Player.WaitUntil(
                () => Toy.spanwn.Any(made => made.Find<SwipeMetalBall>() is { isControllable: false }),
                within: 3,
                what: "a ball waits"
            );
            var ball = Waiting();
            var at = new Vector2(540 + chance.NextSingle() * 400 - 200, 500 + chance.NextSingle() * 400);
            Player.Down(at);
            // The swipe goes up to 400 pixels sideways and from 300 down to 800 up, so some are
            // too short or point the wrong way. That is why a throw is counted only if the ball
            // was really released.
            Player.MoveTo(
                at + new Vector2(chance.NextSingle() * 800 - 400, chance.NextSingle() * 1100 - 300),
                0.04f + 0.4f * chance.NextSingle()
            );
            Player.Up();
            throws += ball.isControllable ? 1 : 0;
            var rest = 0.1f + 2 * chance.NextSingle();
            for (var frame = 0; frame < rest * Player.FrameRate; frame++)
            {
                Player.Frames(1);
                foreach (var each in Player.All<SwipeMetalBall>().Where(each => !each.IsDestroyed))
                {
                    var p = each.rb.Position;
                    Assert.True(
                        MathF.Abs(p.X) < 6.5f && p.Y is > -2.5f and < 5.5f && p.Z is > -7.5f and < 12.5f,
                        $"At {time:0.0} s a ball has left the room, at {p}."
                    );
                }
            }
            // The added half second roughly covers the swipe, which takes 0.04 to 0.44 s; time
            // here is an estimate, not the game's clock.
            time += rest + 0.5f;
        }
        // The lower limits keep the test from passing when hardly anything was thrown or broken.
        Assert.InRange(throws, 100, 10000);
        Assert.InRange(Toy.count, 12, 10000);
    }
}
