/*
 * Strokes a knife through bars of soap with a simulated pointer and checks what is cut, heard and
 * brought next. Tests begin with OpenLaidOut, which waits for the opening camera move to end, and
 * then take hold at Grip or leave the stroke to SoapCuttingPlay. Controller and Knife are looked
 * up on each read, so they follow the scene as it stands. Unlocked soaps are kept in Prefs, so a
 * test that needs one from the start sets its key before opening.
 */
using Lull.Game.Toys.Cut.SoapCutting;
using Lull.Plays.Toys.Cut;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class SoapCuttingTests : GameTest
{
    private SoapCuttingController Controller => Player.The<SoapCuttingController>();

    private SceneObject Knife => Controller._knife;

    private void OpenLaidOut(int frameRate = 60)
    {
        if (frameRate != 60)
            Quit(frameRate);
        Open("SoapCutting");
        Player.WaitUntil(() => !Controller.isCamMove);
    }

    private Vector2 Grip => Player.PixelOf(Knife.Position + new Vector3(0.75f, 0.27f, 0));

    [Fact]
    public void TheKnifeStaysWithinItsRangeWhereverThePointerGoes()
    {
        OpenLaidOut();
        Player.Down(Grip);
        // On a screen 1920 high, -400 and 2400 lie below and above it, so the knife has to stop at
        // its own limits.
        foreach (var y in (float[])[-400, 2400, 960])
        {
            Player.MoveTo(new(700, y), 0.2f);
            Assert.InRange(Knife.Position.Z, KnifeDrag.NearestDepth, KnifeDrag.FarthestDepth);
        }
        Player.MoveTo(new(700, 2400), 0.2f);
        Assert.Equal(KnifeDrag.FarthestDepth, Knife.Position.Z, 3);
        Player.Up();
    }

    [Fact]
    public void GoingThroughTwiceWithoutComingBackIsOneStroke()
    {
        OpenLaidOut();
        var (soap, x, y) = (Controller._soap!, Knife.Position.X, Knife.Position.Y);
        Player.Down(Grip);
        // The way back ends 0.3 short of maxPos, so the second pass below minPos still belongs to
        // the first stroke: index stays 1 and isback stays true.
        foreach (var z in (float[])[soap.minPos - 0.1f, soap.maxPos - 0.3f, soap.minPos - 0.1f])
            Player.MoveTo(Player.PixelOf(new Vector3(x + 0.75f, y, z)), 0.4f);
        Player.Up();
        Assert.Equal((1, true), (Controller._knifeDrag.index, Controller._knifeDrag.isback));
    }

    [Fact]
    public void EachPieceIsCutOnceAndOneCutSoundPlaysAtATime()
    {
        OpenLaidOut();
        var starts = new List<float>();
        void Heard(PlayedSound sound)
        {
            if (sound.Name == "soap cut")
                starts.Add(Clock.Now);
        }
        Mixer.Played += Heard;
        SoapCuttingPlay.Stroke(Player, Controller);
        SoapCuttingPlay.Stroke(Player, Controller);
        Mixer.Played -= Heard;

        var cut = Controller._soap!.destroyer.destroyedSoapPiece;
        Assert.Equal(2 * SoapArt.Columns * SoapArt.Rows, cut.Count);
        Assert.Equal(cut.Count, cut.Distinct().Count());
        // A row of pieces falls at once, with one crackle, and the next waits for it to end.
        Assert.InRange(starts.Count, 2, cut.Count / SoapArt.Columns);
        // Each start must come at least one clip length after the one before; the 0.02 seconds of
        // slack are a little over one frame at 60 a second.
        Assert.All(
            starts.Zip(starts.Skip(1)),
            pair => Assert.True(pair.Second - pair.First >= Controller._cutSfx[0].Seconds - 0.02f)
        );
    }

    [Fact]
    public void ADeclinedVideoLeavesTheKnifeFree()
    {
        OpenLaidOut();
        Player.Tap("Item 3");
        Player.DeclineVideo();
        Assert.False(Controller.isCamMove);
        Assert.Equal(0, Prefs.GetInt("Soap3"));
        Assert.Empty(Player.Events("RewardedEvents"));

        // The knife is tried as well as the flag: a stroke still counts, and on soap 0, as the
        // refused pick changed nothing.
        SoapCuttingPlay.Stroke(Player, Controller);
        Assert.Equal((0, 1), (Controller.currentIndex, Controller._knifeDrag.index));
    }

    [Fact]
    public void ALockedPickHoldsTheKnifeOnlyOnceItsSoapIsComing()
    {
        OpenLaidOut();
        Player.Tap("Item 4");
        Player.WatchVideo();
        Assert.Equal(4, Controller.currentIndex);
        Player.WaitUntil(() => !Controller.isCamMove);
        Assert.Equal(1, Prefs.GetInt("Soap4"));
        Assert.False(Player.The<ItemRow>().IsLockShown(4));
    }

    [Fact]
    public void ThreeStrokesLeadOnToTheNextUnlockedSoap()
    {
        Prefs.SetInt("Soap3", 1);
        OpenLaidOut();
        Player.Tap("Item 1");
        Player.WaitUntil(() => Controller.currentIndex == 1 && !Controller.isCamMove);
        // Soap 2 is locked, so 1 leads to 3; past 3 nothing is unlocked, so the order goes round
        // to 0.
        foreach (var next in (int[])[3, 0])
        {
            for (var stroke = 0; stroke < KnifeDrag.Strokes; stroke++)
                SoapCuttingPlay.Stroke(Player, Controller);
            Player.WaitUntil(() => Controller.currentIndex == next && !Controller.isCamMove);
        }
    }

    [Theory, InlineData(30), InlineData(120)]
    public void ACutPieceLeavesAsFastAtAnyFrameRate(int frameRate)
    {
        OpenLaidOut(frameRate);
        var pieces = Player.All<EachSoapPiece>();
        var (x, y) = (Knife.Position.X + 0.75f, Knife.Position.Y + 0.27f);
        var speeds = new List<float>();
        Player.Down(Grip);
        for (var z = Knife.Position.Z; z > Controller._soap!.minPos - 0.1f; z -= 0.01f)
        {
            // The pieces already loose are noted before each one-frame move, so a speed is taken
            // in the very frame its piece is freed, before later motion changes it.
            var loose = pieces.Where(piece => !piece._rigid.IsKinematic).ToHashSet();
            Player.MoveTo(Player.PixelOf(new Vector3(x, y, z)), 1f / frameRate);
            speeds.AddRange(
                pieces
                    .Where(piece => !piece._rigid.IsKinematic && !loose.Contains(piece))
                    .Select(piece => piece._rigid.Velocity.Length())
            );
        }
        Player.Up();
        // Average throws on an empty list, so a run that frees no piece cannot pass.
        Assert.InRange(speeds.Average(), 0.85f * EachSoapPiece.Push / 0.9f, 1.15f * EachSoapPiece.Push / 0.9f);
    }

    /// <summary>
    /// A hand's drag down the bar as it is seen, and back to where it began, finishes a layer each time, brisk or slow, at
    /// any frame rate, and on every layer alike.
    /// </summary>
    [Theory]
    [InlineData(60, 0.2f), InlineData(60, 0.7f), InlineData(120, 0.2f), InlineData(120, 0.7f)]
    public void AnOrdinaryDragAcrossTheBarFinishesEachLayer(int frameRate, float seconds)
    {
        OpenLaidOut(frameRate);
        var layer = SoapArt.Columns * SoapArt.Rows;
        for (var stroke = 1; stroke <= KnifeDrag.Strokes; stroke++)
        {
            Player.WaitUntil(() => !Controller.isPause && !Controller.isCamMove);
            // Kept once, because Grip moves with the knife and the drag must return to where it
            // began.
            var start = Grip;
            Player.Down(start);
            Player.MoveTo(start - new Vector2(0, OrdinaryDrag), seconds);
            Player.MoveTo(start, seconds);
            Player.Up();
            // The last stroke brings another soap, so its counts are not compared; the wait after
            // the loop checks that change instead.
            if (stroke == KnifeDrag.Strokes)
                break;
            Assert.Equal(stroke, Controller._knifeDrag.index);
            Assert.Equal(stroke * layer, Player.All<EachSoapPiece>().Count(piece => piece.isCollided));
        }
        Player.WaitUntil(() => Controller.currentIndex == 1, what: "three strokes bring the next soap");
    }

    /// <summary>The bar as it is seen from the knife's rest to its near end, in pixels of the 1920 high screen, with a little over.</summary>
    private const float OrdinaryDrag = 800;
}
