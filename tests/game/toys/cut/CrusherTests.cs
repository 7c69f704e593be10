/*
 * Works the crusher toy by tapping and follows the pieces from the break to the zones that clear
 * them or feed them back. The controller's spawnedObj shows whether a tap counted: it is null once
 * the object has been crushed and still set if the tap was ignored. The sound setting, the
 * settings panel, the ad countdown and the restart are checked on the same scene.
 */
using Lull.Game.Toys.Cut.Crusher;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class CrusherTests : GameTest
{
    private static readonly Vector2 Anywhere = new(540, 1200);

    private CrusherController Controller => Player.The<CrusherController>();

    [Fact]
    public void ASilentMaterialBreaksWithoutASoundAndPiecesGoAtTheBottom()
    {
        Open("Crusher");
        // Material 2 has no breaking sound; it is set before the tap, which is when the object
        // breaks.
        Controller.spawnedObj!.Get<CrushedObjects>()._crushObjects = 2;
        Player.Tap(Anywhere);
        Player.WaitUntil(() => Player.All<EachPieceCrushed>().Count > 0, within: 2);
        Assert.DoesNotContain("china crash", Player.Heard);
        Assert.DoesNotContain("glass crash", Player.Heard);
        var pieces = Player.All<EachPieceCrushed>();
        Assert.All(pieces, piece => Assert.False(piece.rb.IsKinematic));
        // The rollers draw them down and through, and the zone under them clears them.
        Player.Wait(3);
        Assert.True(pieces.Count(piece => piece.IsDestroyed) > pieces.Count / 2, "most pieces are through in 3 s");
    }

    [Fact]
    public void APieceThatSpillsOverIsFedBackInFromAFeedPoint()
    {
        Open("Crusher");
        Player.Tap(Anywhere);
        Player.WaitUntil(() => Player.All<EachPieceCrushed>().Count > 0, within: 2);
        var piece = Player.All<EachPieceCrushed>()[0];
        var outside = Player.All<Collider>().First(zone => zone.Owner.Tag == CrusherController.OuterTag);
        // Puts the piece straight into an outer zone, as waiting for one to spill by itself would
        // depend on the physics.
        piece.Owner.Teleport(outside.Owner.Position);
        Player.Frames(3);
        // The piece is frozen while it waits, then let go near one of the feed points after
        // ZoneSeconds.
        Assert.True(piece.rb.IsKinematic);
        Player.Wait(EachPieceCrushed.ZoneSeconds);
        Assert.False(piece.rb.IsKinematic);
        Assert.Contains(Controller.outerPoint, feed => Vector3.Distance(feed.Position, piece.Owner.Position) < 0.3f);
    }

    /// <summary>
    /// Only 1 means silent; 2 is not a switch value and counts as on.
    /// </summary>
    [Theory]
    [InlineData(1, false), InlineData(2, true), InlineData(0, true)]
    public void OnlyASoundSettingOfExactlyOneSilencesTheMachineFromTheStart(int sound, bool runs)
    {
        Prefs.SetInt("Sound", sound);
        Open("Crusher");
        Player.Frames(2);
        Assert.Equal(runs, Controller.bg_audiosource.IsPlaying);
    }

    [Fact]
    public void TheSettingsPanelSilencesTheMachineForTheRestOfTheVisitAndHoldsTheToy()
    {
        Open("Crusher");
        Player.Frames(2);
        Assert.True(Controller.bg_audiosource.IsPlaying);
        Manager.Setting();
        Player.Tap(Anywhere);
        // The tap fell while the panel was up, so the object is still whole.
        Assert.NotNull(Controller.spawnedObj);
        Manager.Setting();
        Player.Wait(0.5f);
        // Closing the panel does not bring the machine's sound back.
        Assert.False(Controller.bg_audiosource.IsPlaying);
    }

    [Fact]
    public void TapsAreIgnoredWhileTheAdCountdownIsUp()
    {
        Open("Crusher");
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Tap(Anywhere);
        Assert.NotNull(Controller.spawnedObj);
        AdCaller._inst.isAdPanelOPen = false;
        Player.Tap(Anywhere);
        Assert.Null(Controller.spawnedObj);
    }

    [Fact]
    public void ARestartCountsARetryAndSendsNoSecondStart()
    {
        Open("Crusher");
        // Counted before the restart, because opening the scene may already have sent a start.
        var starts = Player.Events("game_started").Count;
        Controller.Restart();
        Player.Wait(0.5f);
        Assert.Equal(1, EventsManager.retry_count);
        Assert.Equal(starts, Player.Events("game_started").Count);
        Assert.Equal("Plate", Controller.spawnedObj?.Name);
    }
}
