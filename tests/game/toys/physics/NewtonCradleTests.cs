/*
 * Plays both builds of the cradle with a simulated finger and checks how the balls swing, sound
 * and let go. The flat build moves Body2D parts and the solid one Body parts; Row hides the
 * difference by returning five pairs of pivot and ball for either scene. A test opens a scene,
 * takes its row, and usually calls Pull, which leaves the finger down so the held state can be
 * inspected before Player.Up releases it. Results are read from positions, velocities, the list of
 * heard clips and the controller's own flags.
 */
using Lull.Game.Toys.Physics.NewtonCradle;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class NewtonCradleTests : GameTest
{
    /// <summary>
    /// These lengths tell Pull how far from the pivot the finger should stop, so the ball is led
    /// along its own arc.
    /// </summary>
    private const float FlatString = 3.8f;
    private const float SolidString = 4;

    /// <summary>The swinging parts and, for each, the object whose x shows where its ball is.</summary>
    private (SceneObject Pivot, SceneObject Ball)[] Row(string scene) =>
        scene == "NewtonCradle"
            ?
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(i => Player.Find($"Pendulum {i}"))
                    .Select(p => (p, p.FindChild("Bob")!)),
            ]
            : [.. Enumerable.Range(0, 5).Select(i => Player.Find($"{i}").Children[0]).Select(s => (s, s.Children[0]))];

    /// <summary>
    /// Presses on the ball and drags it round its pivot, returning with the finger still down, so
    /// the caller must call Player.Up. Zero degrees hangs straight down and negative angles lean
    /// left.
    /// </summary>
    private void Pull(SceneObject pivot, SceneObject ball, float degrees, float length, float seconds = 0.6f)
    {
        Player.Down(Player.PixelOf(ball));
        // Taking 90 from the angle turns "from straight down" into "from the x axis": -60 becomes
        // -150, which points left and down, and a length of 9 then puts the finger about 7.8 left
        // of the pivot and 4.5 below it.
        Player.MoveTo(Player.PixelOf(pivot.Position + (length * Num.Direction(degrees - 90)).WithZ(0)), seconds);
        Player.Wait(0.5f);
    }

    [Theory]
    [InlineData("NewtonCradle", 1)]
    [InlineData("NewtonCradle", 2)]
    [InlineData(NewtonCradleScene.SolidScene, 1)]
    [InlineData(NewtonCradleScene.SolidScene, 2)]
    public void AsManyBallsFlyOutAsWerePulledForManySwings(string scene, int pulled)
    {
        Open(scene);
        var row = Row(scene);
        Player.Wait(0.5f);
        // Rest positions are taken after the row has settled, because every later swing is
        // measured as a distance from them.
        var rests = row.Select(ball => ball.Ball.Position.X).ToArray();
        // Pulling the second ball aside carries the first along before it.
        var (pivot, ball) = row[pulled - 1];
        // The length is measured from the scene itself, so the same line serves both builds.
        Pull(pivot, ball, -35, Vector3.Distance(pivot.Position, ball.Position));
        Player.Up();

        // Twenty seconds pass before anything is measured, so the row must still swing in the same
        // pattern long after the release. The next 180 frames then catch each ball's widest reach.
        Player.Wait(20);
        var widest = new float[5];
        for (var frame = 0; frame < 3 * 60; frame++)
        {
            Player.Frames(1);
            for (var i = 0; i < 5; i++)
                widest[i] = MathF.Max(widest[i], MathF.Abs(row[i].Ball.Position.X - rests[i]));
        }
        // Limits follow the widest swing, since the swings may have shrunk by now: if that is 2
        // units, a swinging ball must pass 1.4 and a still one stay under 0.2.
        var (swung, still) = (widest.Max() * 0.7f, widest.Max() * 0.1f);
        // The outer balls on both sides must swing. With two pulled, indexes 0, 1, 3 and 4 move
        // and only 2 stays; with one pulled, 1 to 3 stay.
        Assert.True(
            widest.Index().All(b => b.Index < pulled || b.Index > 4 - pulled ? b.Item > swung : b.Item < still),
            string.Join(", ", widest)
        );
        Assert.Contains("cradle knock", Player.Heard);
    }

    [Fact]
    public void TheSolidBuildStartsAsEveryToyDoesAndAReleaseOfNothingIsHarmless()
    {
        Open(NewtonCradleScene.SolidScene);
        Player.Tap(new Vector2(540, 1700));
        Player.Wait(0.5f);
        var start = Assert.Single(Player.Events("game_started"));
        Assert.Equal("Cradle", $"{start["game"]}");
        Assert.Equal(new Vector3(0, -100, 0), World3D.Gravity);
    }

    [Fact]
    public void AFlatPressThatMissesHoldsNothingAndAFarPullStillPointsAtTheFinger()
    {
        Open("NewtonCradle");
        var controller = Player.The<NewCradleGameController>();
        var (pivot, ball) = Row("NewtonCradle")[0];
        Player.Down(new(540, 1500));
        Assert.False(controller.isDragging);
        Player.Up();

        // The finger stops at 9, far beyond the string, so the ball cannot reach it and only the
        // direction can be followed.
        Pull(pivot, ball, -60, length: 9);
        Player.Wait(0.5f);
        Assert.True(controller.isDragging);
        // DeltaAngle turns the angle into a signed one, so a stored 300 also reads as -60.
        Assert.Equal(-60, Num.DeltaAngle(0, pivot.Angles.Z), 2f);
        Player.Up();
        Assert.False(controller.isDragging);
    }

    /// <summary>
    /// Both sides are tried below the level, at 60 degrees, and above it, past 90, where the
    /// greater gravity scale is expected.
    /// </summary>
    [Theory]
    [InlineData(60, 1.5f)]
    [InlineData(-60, 1.5f)]
    [InlineData(135, 10)]
    [InlineData(-120, 10)]
    public void AFlatPendulumLiftedPastTheLevelFallsFast(float degrees, float gravityScale)
    {
        Open("NewtonCradle");
        // A negative angle takes the first ball and a positive one the last, so the ball is drawn
        // outwards, away from its neighbours.
        var (pivot, ball) = Row("NewtonCradle")[degrees < 0 ? 0 : 4];
        Pull(pivot, ball, degrees, FlatString);
        Player.Up();
        Assert.Equal(gravityScale, pivot.Get<Body2D>().GravityScale);
    }

    /// <summary>A ball taken by hand can be swung up through the others, which must not fly off their strings.</summary>
    [Theory]
    [InlineData(2, 90)]
    [InlineData(2, 120)]
    [InlineData(4, 100)]
    public void ABallSwungUpWithItsNeighboursOnItsStringLeavesTheRowWhole(int held, float degrees)
    {
        Open(NewtonCradleScene.SolidScene);
        var row = Row(NewtonCradleScene.SolidScene);
        Player.Wait(0.5f);
        // The angle is negated, so the held ball goes left and up through the balls with lower
        // indexes. A length of 6 keeps the finger beyond the string of 4.
        Pull(row[held].Pivot, row[held].Ball, -degrees, length: 6, seconds: 1);
        Player.Wait(1);
        Player.Up();
        var fastest = 0f;
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            Player.Frames(1);
            // Every ball is watched in every frame, as a brief burst of speed in any one of them
            // is the failure looked for.
            fastest = MathF.Max(fastest, row.Max(ball => ball.Pivot.Get<Body>().Velocity.Length()));
        }
        Assert.InRange(fastest, 0, 60);
        Assert.All(row, ball => Assert.Equal(0, ball.Ball.Position.Z, 0.05f));
    }

    [Fact]
    public void ASolidBallTouchedOnBothSidesAtOnceClicksOnce()
    {
        Open(NewtonCradleScene.SolidScene);
        var row = Row(NewtonCradleScene.SolidScene);
        Player.Wait(0.5f);
        Pull(row[0].Pivot, row[0].Ball, -35, SolidString);
        // Sounds made while pulling are dropped, so only knocks after the release are counted.
        Player.ForgetWhatHappened();
        Player.Up();
        Player.WaitUntil(() => Player.Heard.Contains("cradle knock"), within: 1);
        Player.Wait(0.2f);
        // A knock down the row touches the three middle balls on both sides, but each ball clicks once.
        Assert.InRange(Player.Heard.Count(clip => clip == "cradle knock"), 1, 5);
    }

    [Fact]
    public void ASolidBallPulledFurtherClacksLouder()
    {
        // Opens the scene afresh on each call, so both pulls start from a row at rest, and returns
        // the volume of the first sound from the first ball's own source.
        float FirstClack(float degrees)
        {
            Open(NewtonCradleScene.SolidScene);
            var row = Row(NewtonCradleScene.SolidScene);
            var source = row[0].Ball.Get<CradleBallDetect>().ballSource;
            Player.Wait(0.5f);
            Pull(row[0].Pivot, row[0].Ball, degrees, SolidString);
            float? volume = null;
            // Sounds from other sources yield null and leave the slot open; once a volume is
            // stored, later clacks cannot replace it.
            void Listen(PlayedSound sound) => volume ??= sound.Source == source ? sound.Volume : null;
            Mixer.Played += Listen;
            Player.Up();
            Player.WaitUntil(() => volume is not null, within: 1);
            Mixer.Played -= Listen;
            return volume!.Value;
        }
        var (gentle, hard) = (FirstClack(-8), FirstClack(-40));
        // The gentle clack must be audible yet clearly softer: if the hard one is 0.4, the gentle
        // one may reach 0.28 at most.
        Assert.InRange(gentle, 0.05f, hard * 0.7f);
        Assert.InRange(hard, 0.3f, 0.45f);
    }

    [Fact]
    public void TheAdCountdownLetsGoOfAFlatPendulumAndHoldsOffPresses()
    {
        Open("NewtonCradle");
        var controller = Player.The<NewCradleGameController>();
        var (pivot, ball) = Row("NewtonCradle")[0];
        Pull(pivot, ball, -30, FlatString);
        // The panel goes up while the finger is still down, and one frame must be enough to drop
        // the pendulum with the gravity scale of an ordinary release.
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Frames(1);
        Assert.Equal((false, 1.5f), (controller.isDragging, pivot.Get<Body2D>().GravityScale));
        Player.Up();
        Player.Down(Player.PixelOf(ball));
        Assert.False(controller.isDragging);
    }
}
