using Lull.Game.Toys.Cut.LipstickCutting;
using Lull.Plays.Toys.Cut;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class LipstickCuttingTests : GameTest
{
    private LipstickCutGameController OpenWithLipstick(int frameRate = 60)
    {
        if (frameRate != 60)
            Quit(frameRate);
        Open("LipsStick");
        return LipstickCuttingPlay.WaitForLipstick(Player);
    }

    /// <summary>Seconds of holding until <paramref name="done"/>.</summary>
    private float Holding(Func<bool> done, float within = 10)
    {
        var start = Clock.Now;
        Player.WaitUntil(done, within: within);
        return Clock.Now - start;
    }

    [Fact]
    public void TheStartReportsTheToyAsALevelGameAndOpensOnlyTheFirstLipstick()
    {
        OpenWithLipstick();
        var start = Assert.Single(Player.Events("game_started"));
        Assert.Equal("Lipstick_Cut", $"{start["game"]}");
        Assert.True(Gamemanager.isLevelBaseGame);
        Assert.Equal([1, 0, 0, 0, 0], Enumerable.Range(0, 5).Select(i => Prefs.GetInt("LIPSTICK" + i)));
        Assert.Equal([false, true, true, true, true], Enumerable.Range(0, 5).Select(Player.The<ItemRow>().IsLockShown));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void TheKnifeTakesAsLongOverACutAtEveryFrameRate(int frameRate)
    {
        var knife = OpenWithLipstick(frameRate)._dragKnife;
        Player.Down(LipstickCuttingPlay.Hold);
        var toInside = Holding(() => knife.isInside);
        var throughInside = Holding(() => !knife.isInside);
        var toCut = Holding(() => knife.iscut);
        Player.Up();
        // At 30 frames a second: 0.1 a frame outside and 0.02 inside, along a blade sloping by 7 degrees, over 0.01,
        // 1.7 and 1.05 units of depth.
        Assert.InRange(toInside, 0, 0.04f);
        Assert.InRange(throughInside, 2.6f, 3.0f);
        Assert.InRange(toCut, 0.3f, 0.45f);
    }

    [Fact]
    public void FiveCutsSendTheKnifeHomeAndAFreshLipstickComesTwoSecondsAfterTheLast()
    {
        var game = OpenWithLipstick();
        var knife = game._dragKnife;
        Player.Down(LipstickCuttingPlay.Hold);
        Player.WaitUntil(() => knife.isEnd, within: 30);
        var retries = EventsManager.retry_count;
        var sinceLastCut = Holding(() => LipstickCutGameController.instance != game, within: 4);
        Player.Up();

        Assert.InRange(sinceLastCut, 1.9f, 2.15f);
        Assert.Equal(1, Player.NaturalBreaks);
        Assert.Equal(retries + 1, EventsManager.retry_count);
        var fresh = LipstickCuttingPlay.WaitForLipstick(Player, since: game);
        Assert.Equal((0, 0, false), (fresh._dragKnife.index, fresh.Lipstick_Index, fresh._dragKnife.isEnd));
        Assert.Single(Player.All<LIpstick>());
    }

    [Fact]
    public void EachCutSendsOneSliceOffAndItFalls()
    {
        var knife = OpenWithLipstick()._dragKnife;
        Player.Down(LipstickCuttingPlay.Hold);
        Player.WaitUntil(() => knife.index == 2 && knife.isControlable, within: 10);
        Player.Up();
        Player.Wait(1);
        var loose = Player.All<LipstickPiece>().Where(piece => piece.isplaced).ToArray();
        Assert.Equal(2, loose.Length);
        Assert.All(loose, piece => Assert.False(piece.rb.IsKinematic));
        Assert.All(loose, piece => Assert.True(piece.Owner.Position.Y < 1, "the slice has come down"));
        Assert.All(loose, piece => Assert.Null(piece.Owner.Parent));
    }

    [Fact]
    public void ATouchBegunOnAButtonLeavesTheKnifeAndPickingTheSameLipstickStartsItAgain()
    {
        var game = OpenWithLipstick();
        var knife = game._dragKnife;
        var rest = knife.Owner.Position;
        Player.Down(Player.PixelOf(Player.Find("Item 0")));
        Player.Wait(0.5f);
        Assert.Equal(rest, knife.Owner.Position);
        Player.Up();
        var again = LipstickCuttingPlay.WaitForLipstick(Player, since: game);
        Assert.Equal(0, again.Lipstick_Index);
        Assert.Equal(0, EventsManager.retry_count);
    }

    [Fact]
    public void ReleasingMidCutPausesTheSliceWithTheKnife()
    {
        var game = OpenWithLipstick();
        var knife = game._dragKnife;
        Player.Down(LipstickCuttingPlay.Hold);
        Player.WaitUntil(() => knife.isInside);
        Player.Wait(1);
        Player.Up();
        Player.Wait(0.1f);
        var (at, progress) = (knife.Owner.Position, game.current_anim!.Progress);
        Player.Wait(0.5f);
        Assert.Equal((at, progress), (knife.Owner.Position, game.current_anim.Progress));
        Assert.InRange(progress, 0.2f, 0.6f);
    }
}
