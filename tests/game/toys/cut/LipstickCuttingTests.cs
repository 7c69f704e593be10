/*
 * Plays the lipstick-cutting toy by holding a finger down while the knife works through the stick,
 * and checks its timing, its slices, the framing and the restart. The knife reports its state
 * through flags for being inside the stick, having cut and having finished, and the tests wait on
 * these. A finished or newly picked lipstick brings a new controller, so a reference kept from
 * before goes stale and serves to tell the old run from the new. Frame rate is a parameter where
 * movement could depend on it.
 */
using Lull.Game.Toys.Cut.LipstickCutting;
using Lull.Plays.Toys.Cut;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class LipstickCuttingTests : GameTest
{
    private LipstickCutGameController OpenWithLipstick(int frameRate = 60)
    {
        // Quitting is how another frame rate is set, and it has to happen before the scene opens.
        // At 60 nothing needs changing.
        if (frameRate != 60)
            Quit(frameRate);
        Open("LipsStick");
        return LipstickCuttingPlay.WaitForLipstick(Player);
    }

    /// <summary>Seconds of holding until <paramref name="done"/>.</summary>
    private float Holding(Func<bool> done, float within = 10)
    {
        // Measured on the game's clock, so the result is a whole number of frames and does not
        // depend on how fast the test runs.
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
        // The locks shown must be the reverse of the saved unlocks: 1 in the first place means no
        // lock there.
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
        // 2.0 and 0.75 units of depth.
        Assert.InRange(toInside, 0, 0.04f);
        // The 0.02 a frame is 0.6 a second, or about 0.596 of depth after the slope, so 2.0 units
        // take about 3.36 seconds. Outside, 3 a second gives 0.75 / 2.98, about 0.25.
        Assert.InRange(throughInside, 3.2f, 3.55f);
        Assert.InRange(toCut, 0.2f, 0.33f);
    }

    [Fact]
    public void FiveCutsSendTheKnifeHomeAndAFreshLipstickComesTwoSecondsAfterTheLast()
    {
        var game = OpenWithLipstick();
        var knife = game._dragKnife;
        Player.Down(LipstickCuttingPlay.Hold);
        Player.WaitUntil(() => knife.isEnd, within: 30);
        // Read before the fresh lipstick comes, so that the check below sees just the one retry it
        // adds.
        var retries = EventsManager.retry_count;
        // The change of instance marks the moment the fresh lipstick's controller takes over. The
        // finger stays down throughout, so the restart needs no new touch.
        var sinceLastCut = Holding(() => LipstickCutGameController.instance != game, within: 4);
        Player.Up();

        Assert.InRange(sinceLastCut, 1.9f, 2.15f);
        Assert.Equal(1, Player.NaturalBreaks);
        Assert.Equal(retries + 1, EventsManager.retry_count);
        var fresh = LipstickCuttingPlay.WaitForLipstick(Player, since: game);
        Assert.Equal((0, 0, false), (fresh._dragKnife.index, fresh.Lipstick_Index, fresh._dragKnife.isEnd));
        // The old lipstick must be gone by now, not merely replaced in the controller.
        Assert.Single(Player.All<LIpstick>());
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void TheLipstickFillsThePictureAndEveryHopAndSliceStaysInTheWindow(int frameRate)
    {
        var game = OpenWithLipstick(frameRate);
        var knife = game._dragKnife.Owner;
        var r = LipstickArt.Radius;
        var stick = Extent([new(-LipstickArt.CaseRadius, 0, 0), new(LipstickArt.CaseRadius, 0, 0), new(0, 5.5f, r)]);
        // The least width is 0.28 of the screen, about 302 pixels of 1080.
        Assert.InRange(stick.Width, 0.28f * 1080, 1080);
        Assert.True(stick.Top < 1700, $"the lipstick's top shows at {stick.Top}, under the shell's buttons");

        // The knife's blade and the end of its handle, and every slice, through a whole lipstick's cuts and the hop home.
        var handle = knife.FindChild("Handle")!;
        var (w, l) = (LipstickArt.BladeWidth / 2, LipstickArt.BladeLength);
        // The knife's pivot lies 0.6 in from one end of the blade, so the corners run from -0.6 to
        // the length less 0.6.
        Vector3[] corners = [new(-w, 0, -0.6f), new(w, 0, -0.6f), new(-w, 0, l - 0.6f), new(w, 0, l - 0.6f)];
        // Collected before the first cut, because a slice leaves its parent when it is cut off and
        // would no longer be found under the lipstick.
        var slices = game._currentLipstick!.Owner.Tree().Where(member => member.Name == "Slice").ToArray();
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        // Hooked to the end of the frame, the check also runs during the waits below, so a point
        // that leaves the picture for a single frame still fails.
        Player.FrameEnded += Watch;
        Player.Down(LipstickCuttingPlay.Hold);
        Player.WaitUntil(() => game._dragKnife.isEnd, within: 30);
        // Long enough to take in the knife's way home and the last slice's fall.
        Player.Wait(1.3f);
        Player.FrameEnded -= Watch;
        // The extremes prove that the watch saw real movement; points that hardly moved would pass
        // the bounds check without showing anything.
        Player.Up();
        // The blade rose on its hops and the slices came down into the dish.
        Assert.True(highest > 1750 && lowest < 500, $"the watched points ranged over {lowest}..{highest}");

        void Watch()
        {
            var blade = knife.Rotation;
            Vector3[] points =
            [
                .. corners.Select(corner => knife.Position + Vector3.Transform(corner, blade)),
                handle.Position + Vector3.Transform(new(0, 1.34f * 0.7f, 0), handle.Rotation),
                .. slices.SelectMany(slice =>
                    ((Vector3[])[new(r, 0, 0), new(-r, 0, 0), new(0, 0.25f, r), new(0, -0.25f, -r)]).Select(side =>
                        slice.Position + side
                    )
                ),
            ];
            foreach (var point in points)
            {
                var pixel = Player.PixelOf(point);
                Assert.True(pixel.X is > 0 and < 1080 && pixel.Y is > 0 and < 1920, $"{point} shows at {pixel}");
                (lowest, highest) = (MathF.Min(lowest, pixel.Y), MathF.Max(highest, pixel.Y));
            }
        }
    }

    /// <summary>The width and the top, in pixels, of what these points span.</summary>
    private (float Width, float Top) Extent(Vector3[] points)
    {
        // Works on the projected pixels, so the width is what the camera shows and not a size in
        // the world.
        var pixels = points.Select(Player.PixelOf).ToArray();
        return (pixels.Max(p => p.X) - pixels.Min(p => p.X), pixels.Max(p => p.Y));
    }

    [Fact]
    public void EachCutSendsOneSliceOffAndItFalls()
    {
        var knife = OpenWithLipstick()._dragKnife;
        Player.Down(LipstickCuttingPlay.Hold);
        // An index of 2 with control given back means that two cuts are done and the third has not
        // begun, so the lift leaves exactly two slices loose.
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
        // The touch is held, as a cut would be, to show that where it began decides and not how
        // long it lasts.
        Player.Wait(0.5f);
        Assert.Equal(rest, knife.Owner.Position);
        Player.Up();
        // Passing the old controller makes the wait pass over it and return the one made by the
        // pick.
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
        // Both values are kept after a short pause, so any movement in the frames of the lift
        // itself is already over.
        var (at, progress) = (knife.Owner.Position, game.current_anim!.Progress);
        Player.Wait(0.5f);
        Assert.Equal((at, progress), (knife.Owner.Position, game.current_anim.Progress));
        // One second of the roughly 3.4 inside is about 0.3 of the way, which shows that the slice
        // had moved before it was paused.
        Assert.InRange(progress, 0.2f, 0.6f);
    }
}
