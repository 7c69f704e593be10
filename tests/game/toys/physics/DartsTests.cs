/*
 * Covers the darts game from the scoring geometry to whole turns. The first tests call DartScoring
 * and Clamped directly, without a scene. The others open the game and mostly call Ready, then
 * Throw, then wait for ishitted, an order that matters because Throw aims through the camera,
 * which must have come to rest. score_index is the number of darts left in the turn, from 3 down
 * to 0. Some tests set the game's fields by hand to reach a rare state at once.
 */
using Lull.Game.Toys.Physics.Darts;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class DartsTests : GameTest
{
    private DartGameController Game => Player.The<DartGameController>();

    /// <summary>
    /// The number is the sector's, not the points: a double on the right reads 6. Sectors are 18
    /// degrees wide and centred on the top. (-1.1, 1.5) lies about 36 degrees anticlockwise, two
    /// sectors past 20, which is 12; (0.4, -1.3) lies about 163 degrees clockwise, nine sectors
    /// round, which is 17.
    /// </summary>
    [Theory]
    [InlineData(0, 0, DartScoring.Bullseye, 50)]
    [InlineData(0.2f, 0.2f, DartScoring.OuterBull, 25)]
    [InlineData(0, 2.65f, DartScoring.Triple, 20)]
    [InlineData(4.3f, 0, DartScoring.Double, 6)]
    [InlineData(0, -3.3f, DartScoring.Single, 3)]
    [InlineData(-1.1f, 1.5f, DartScoring.Single, 12)]
    [InlineData(0.4f, -1.3f, DartScoring.Single, 17)]
    public void TheFaceIsReadByRingAndSector(float x, float y, int kind, int number) =>
        Assert.Equal((kind, number), DartScoring.ZoneAt(new(x, y), DartsArt.ScoringRadius));

    [Fact]
    public void OutsideTheDoubleRingIsNoZone() =>
        Assert.Null(DartScoring.ZoneAt(new(0, DartsArt.ScoringRadius + 0.01f), DartsArt.ScoringRadius));

    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(9, 1, 5, 1)]
    [InlineData(-9, -20, -5, -7.566f)]
    [InlineData(1, 8, 1, 3.26f)]
    public void AReleaseFarOffTheBoardAimsAtTheNearestPointAllowed(float x, float y, float aimX, float aimY)
    {
        // X is held to -5 to 5 and Y to -7.566 to 3.26, each on its own, while Z passes through
        // unchanged.
        var aim = DartGameController.Clamped(new(x, y, 4));
        Assert.Equal(new Vector3(aimX, aimY, 4), aim);
    }

    [Fact]
    public void ADartLandsNearWhereTheSwipeLiftsAndScoresThatZone()
    {
        Open("Dart");
        // Six aims at three darts a turn make two full turns, so the refill between turns is
        // exercised too.
        Vector3[] aims =
        [
            new(0, -2.15f, 0),
            new(0, 1.9f, 0),
            new(0, -6, 0),
            new(4, -2.15f, 0),
            new(-3, 0.5f, 0),
            new(2.5f, -5, 0),
        ];
        var board = Player.The<DartScoring>();
        foreach (var aim in aims)
        {
            Ready();
            // The dart is kept before the throw, since spawnObj may name another one by the time
            // the landing is checked.
            var dart = Game.spawnObj!;
            Throw(aim);
            Player.WaitUntil(() => Game.ishitted, within: 1);
            Assert.True(
                Vector2.Distance(aim.XY, dart.Position.XY) < 0.4f,
                $"aimed at {aim}, landed at {dart.Position}"
            );
            // The expected zone comes from where the dart landed, not from the aim, so the allowed
            // scatter of 0.4 cannot fail the score check near a wire.
            var zone = DartScoring.ZoneAt(board.Face(dart.Position), DartsArt.ScoringRadius);
            Assert.Equal(zone, (board._score, board.score));
            Player.WaitUntil(() => Game.score_index == 0 || Game.isControlable, within: 3);
            // No darts left means the turn is over; the next aim needs the new turn's three darts
            // and control given back.
            if (Game.score_index == 0)
                Player.WaitUntil(() => Game.score_index == 3 && Game.isControlable, within: 6);
        }
    }

    [Fact]
    public void ADartInTheNumberRingIsAMissThatStaysInTheBoardsFace()
    {
        Open("Dart");
        Ready();
        var dart = Game.spawnObj!;
        Throw(new(0.4f, 2.85f, 0));
        Player.WaitUntil(() => Game.ishitted, within: 1);
        Player.Wait(0.1f);
        Assert.Equal(0, Game.totalScore);
        Assert.InRange(dart.Position.Z, 0, 0.3f);
        Assert.Same(Game.parent, dart.Parent);
    }

    [Fact]
    public void InTenMinutesOfRandomFlingsEveryDartEndsItsThrow()
    {
        Quit(frameRate: 25);
        Open("Dart");
        var random = new Random(5);
        var frames = 0;
        // Counting frames as they end includes those spent inside the waits, so the loop covers
        // 600 s of play, 15000 frames at 25 a second.
        Player.FrameEnded += () => frames++;
        var thrown = 0;
        while (frames < 600 * Player.FrameRate)
        {
            Ready();
            var dart = Game.spawnObj!;
            var from = Player.PixelOf(dart);
            Player.Down(from);
            Player.MoveTo(new(random.Next(0, 1080), random.Next(0, 1920)), 0.1f + 0.2f * random.NextSingle());
            Player.Up();
            // Control still held after the release means that the swipe threw nothing, so there is
            // no landing to wait for.
            if (Game.isControlable)
                continue;
            thrown++;
            Player.WaitUntil(() => Game.ishitted, within: 1.5f);
            Assert.InRange(dart.Position.Y, -14, 14);
            Assert.InRange(dart.Position.X, -12, 12);
        }
        Assert.InRange(thrown, 100, 100000);
    }

    [Fact]
    public void ASwipeOfAHundredPixelsThrowsNothing()
    {
        Open("Dart");
        Ready();
        // Rounding the start to whole pixels keeps the swipe at exactly 100.
        var from = Vector2.Round(Player.PixelOf(Game.spawnObj!));
        Player.Down(from);
        Player.MoveTo(from + new Vector2(0, 100), 0.15f);
        Player.Up();
        Player.Wait(0.3f);
        Assert.True(Game.isControlable && Game._dart!.rb.IsKinematic);
        Assert.Equal(3, Game.score_index);
    }

    [Fact]
    public void ADartThroughABalloonGivesADartBackAndStillScores()
    {
        Open("Dart");
        Ready();
        var balloon = Game.spawnedBallon!;
        // Put the balloon in the way of a dart at the bull.
        balloon.Position = new(1.05f, -0.55f, -1);
        Throw(new(1.2f, 0.25f, 0));
        Player.WaitUntil(() => Game.ishitted, within: 1);
        Assert.False(balloon.Active);
        // The throw used one dart and the balloon gave one back, so the count is 3 again.
        Assert.Equal(3, Game.score_index);
        Assert.True(Game._score > 0);
    }

    [Fact]
    public void BalloonsNeverRepeatAKindOrAPointAndTheFirstIsNeverAtPointZero()
    {
        Open("Dart");
        Assert.NotEqual(0, Game.point_Index);
        for (var i = 0; i < 30; i++)
        {
            var (kind, point) = (Game.ballonIndex, Game.point_Index);
            // Clearing the flag lets SpawnBallon make another balloon at once, without waiting for
            // the old one to be hit.
            Game.isBallSpawned = false;
            Game.SpawnBallon();
            Assert.NotEqual(kind, Game.ballonIndex);
            Assert.NotEqual(point, Game.point_Index);
            Assert.Equal($"Ballon_0{Game.ballonIndex}", Game.spawnedBallon!.Tag);
        }
    }

    [Fact]
    public void ABullseyeWithEveryIconLoadedGivesNoDartBack()
    {
        Open("Dart");
        foreach (var icon in Game.arrows)
            icon.Active = true;
        // With the icons all shown and the count at its top, a dart given back has nowhere to go
        // and the index must not pass the end of arrows.
        Game.score_index = Game.arrows.Length;
        Game.Active_CurrentArrow();
        Assert.Equal(Game.arrows.Length, Game.score_index);
    }

    [Fact]
    public void ATurnThatOnlyEqualsTheBestFailsAndLeavesTheBest()
    {
        // The best is stored before opening, because the scene shows it from the start, padded to
        // two digits.
        Prefs.SetInt(DartGameController.BestKey, 7);
        Open("Dart");
        Assert.Equal("07", Game.bestScore_txt.Text);
        // No darts left and a total equal to the best put the turn at its end without three real
        // throws.
        Game.score_index = 0;
        Game.totalScore = 7;
        Game.Run(Game.checkTheEndGame(0));
        Player.Wait(1.6f);
        Assert.False(Game.finalScore_Obj.Active);
        Assert.Equal(7, Prefs.GetInt(DartGameController.BestKey));
        Assert.Equal(3, Game.score_index);
        Assert.Equal("0", Game.currntScore_txt.Text);
    }

    [Fact]
    public void ABigScoreCountsUpByTimeNotByFrames()
    {
        Open("Dart");
        // Counting to 60 at one value per hundredth of a second takes 0.6 s. After 0.35 s about 35
        // should show; one value a frame at 60 frames a second would reach only about 21.
        Game.Run(Game._scoreAdd(60));
        Player.Wait(0.35f);
        // A value every hundredth of a second, though a frame is longer than that.
        Assert.InRange(int.Parse(Game.currntScore_txt.Text), 25, 40);
        Player.Wait(0.4f);
        Assert.Equal("60", Game.currntScore_txt.Text);
        Assert.Equal(60, Game.totalScore);
    }

    /// <summary>
    /// Waits for control and for the main camera to be within 0.01 of the live virtual camera.
    /// Throw turns a world point into a pixel, and a camera still moving would make that pixel
    /// wrong.
    /// </summary>
    private void Ready() =>
        Player.WaitUntil(
            () =>
                Game.isControlable
                && VirtualCamera.Live is { } view
                && Vector3.Distance(view.Owner.Position, Game.mainCamera.Owner.Position) < 0.01f,
            within: 5
        );

    /// <summary>
    /// Swipes from the dart to the pixel where the aim appears, so the release point decides where
    /// the dart goes.
    /// </summary>
    private void Throw(Vector3 aim)
    {
        var from = Player.PixelOf(Game.spawnObj!);
        var to = Game.mainCamera.WorldToScreen(aim).XY;
        Player.Down(from);
        Player.MoveTo(to, 0.15f);
        Player.Up();
    }
}
