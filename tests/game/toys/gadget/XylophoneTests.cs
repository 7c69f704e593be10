/*
 * Checks the xylophone in two ways: the pitch of its rendered sounds is measured from the samples,
 * and the bars are played with simulated fingers while Player.Heard records what rang. Most input
 * tests start through OpenXylophone, which clears that record after opening, so the lists they
 * compare hold only their own notes. The pitch test needs no scene: Scale supplies the expected
 * frequencies and Fundamental measures the real ones.
 */
using Lull.Game.Toys.Gadget.Xylophone;

namespace Lull.Game.Tests.Toys.Gadget;

public sealed class XylophoneTests : GameTest
{
    private XyloPhoneManagerScript Toy => Player.The<XyloPhoneManagerScript>();

    /// <summary>The major scale from C5 to C6, in hertz, worked out apart from the toy.</summary>
    public static TheoryData<int, double> Scale
    {
        get
        {
            var scale = new TheoryData<int, double>();
            // The numbers are semitones above C5, and A5 at 880 hertz is 9 of them up. Bar 0 thus
            // gives 880 * 2^(-9/12), about 523.3 hertz, and bar 7 gives 880 * 2^(3/12), about
            // 1046.5.
            foreach (var (bar, semitones) in ((int[])[0, 2, 4, 5, 7, 9, 11, 12]).Index())
                scale.Add(bar, 880 * Math.Pow(2, (semitones - 9) / 12.0));
            return scale;
        }
    }

    [Theory, MemberData(nameof(Scale))]
    public void EachBarRingsAtItsNote(int bar, double hertz)
    {
        foreach (var take in (int[])[0, 1, 2])
        {
            var samples = XylophoneSounds.Bar(bar).Render(take);
            // Skips the first fiftieth of a second, where the stroke begins, and measures the
            // quarter second after it.
            var measured = Fundamental(samples.AsSpan(Mixer.SampleRate / 50, Mixer.SampleRate / 4));
            // The difference is in cents, 1200 to the octave. Eight cents is under half a percent,
            // about 4 hertz at 880.
            Assert.InRange(1200 * Math.Log2(measured / hertz), -8, 8);
        }
    }

    [Fact]
    public void TwoFingersLandingTogetherSoundBothWithTheBurstAtTheLastTouch()
    {
        OpenXylophone();
        // Both points lie off their bars' middles, so the burst has to follow the touch and not
        // the bar.
        var (low, high) = (Pixel(Toy.xyloNores[1]) - new Vector2(150, 0), Pixel(Toy.xyloNores[5]) + new Vector2(90, 0));
        // No frame runs between these four calls, so the toy meets both fingers in the same frame.
        InputFeed.MoveMouse(low);
        InputFeed.ToggleLatch();
        InputFeed.MoveMouse(high);
        InputFeed.PressMouse();
        Player.Frames(1);

        // Sorted, because the order of two notes struck in one frame does not matter here.
        Assert.Equal(["xylophone 1", "xylophone 5"], Player.Heard.Order());
        // The mouse is the first finger and the latched one the last.
        Assert.Equal(Camera.Main.ScreenToWorld(low), Toy.hitpos.XY);
        Assert.Equal(Toy.hitpos, Toy.clickPart.Position);
    }

    [Fact]
    public void AHeldBarRingsOnceAndSlidingOnRingsTheNext()
    {
        OpenXylophone();
        Player.Down(Pixel(Toy.xyloNores[3]));
        Player.Wait(0.5f);
        Player.MoveTo(Pixel(Toy.xyloNores[4]), 0.2f);
        Player.Wait(0.5f);
        Player.Up();
        Player.Tap(Pixel(Toy.xyloNores[3]));

        // Half a second of holding adds no repeat, and the release lets bar 3 ring a second time.
        Assert.Equal(["xylophone 3", "xylophone 4", "xylophone 3"], Player.Heard);
    }

    [Fact]
    public void TheAdPanelReleasesEveryBar()
    {
        OpenXylophone();
        Player.Down(Pixel(Toy.xyloNores[0]));
        Player.Frames(2);
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Frames(2);
        Assert.All(Toy.xyloNores, bar => Assert.Equal((false, Color.White), (bar.hasPlayed, bar.spriteRenderer.Color)));

        AdCaller._inst.isAdPanelOPen = false;
        Player.Frames(2);
        Player.Up();
        // The finger stayed down throughout: the panel released the bar, and closing it made the
        // held finger strike again.
        Assert.Equal(["xylophone 0", "xylophone 0"], Player.Heard);
    }

    [Fact]
    public void NoBarSoundsWithSoundOff()
    {
        Settings.Sound = false;
        OpenXylophone();
        Player.Tap(Pixel(Toy.xyloNores[2]));
        Assert.Empty(Player.Heard);
        Assert.True(Toy.clickPart.FindAll<ParticleEmitter>().All(burst => burst.IsPlaying));
    }

    [Fact]
    public void ClickXyloPlaysItsClipAndShowsOnlyItsPiece()
    {
        XyloPhoneManagerScript? toy = null;
        // Builds a small scene by hand with no bars at all, so that ClickXylo works on just the
        // two clips and two pieces given here.
        Open(scene =>
        {
            var camera = scene.AddFlatCamera();
            toy = scene
                .Add("Xylophone")
                .Attach(
                    new XyloPhoneManagerScript
                    {
                        xyloNores = [],
                        clickPart = scene.Add("Strike"),
                        mainCam = camera,
                    }
                );
            // Set after Attach, because the source goes on the toy's own object, which it has only
            // once attached.
            toy.xylosource = toy.Owner.Attach(new AudioSource());
            toy.xyloClips = [XylophoneSounds.Bar(0), XylophoneSounds.Bar(1)];
            toy.xyloPiece =
            [
                .. Enumerable
                    .Range(0, 2)
                    .Select(i => scene.Add($"Piece {i}").With(new BoxCollider2D()).With(new SpriteRenderer())),
            ];
        });
        Player.ForgetWhatHappened();
        toy!.ClickXylo(1);
        Player.Frames(1);

        Assert.Equal(["xylophone 1"], Player.Heard);
        // The clicked piece shows its sprite and loses its collider, while the other is hidden and
        // can still be hit.
        Assert.Equal(
            [(true, false), (false, true)],
            toy.xyloPiece.Select(piece => (piece.Get<BoxCollider2D>().Enabled, piece.Get<SpriteRenderer>().Enabled))
        );
    }

    private void OpenXylophone()
    {
        Open("Xylophone");
        Player.ForgetWhatHappened();
    }

    private Vector2 Pixel(XyloNotes bar) => Player.PixelOf(bar.Owner);

    /// <summary>The pitch whose period best repeats the wave, found by autocorrelation and refined between lags.</summary>
    private static double Fundamental(ReadOnlySpan<float> samples)
    {
        // Divides by the number of overlapping samples, so that long lags with fewer products are
        // not scored lower for that alone.
        double Correlation(ReadOnlySpan<float> wave, int lag)
        {
            var sum = 0.0;
            for (var i = 0; i + lag < wave.Length; i++)
                sum += wave[i] * wave[i + lag];
            return sum / (wave.Length - lag);
        }

        // Searches pitches from 2000 down to 150 hertz. At 48000 samples a second that would be
        // lags 24 to 320.
        var (shortest, longest) = (Mixer.SampleRate / 2000, Mixer.SampleRate / 150);
        var scores = new double[longest + 2];
        // Goes one lag beyond each end, because the peak test below reads both neighbours.
        for (var lag = shortest - 1; lag <= longest + 1; lag++)
            scores[lag] = Correlation(samples, lag);
        // The first lag that comes close to the best is the period; its multiples score nearly as well.
        var best = Enumerable.Range(shortest, longest - shortest).Max(lag => scores[lag]);
        var period = Enumerable
            .Range(shortest, longest - shortest)
            .First(lag => scores[lag] > 0.9 * best && scores[lag] >= scores[lag - 1] && scores[lag] >= scores[lag + 1]);
        var (before, at, after) = (scores[period - 1], scores[period], scores[period + 1]);
        // Fits a parabola through the three scores and takes its top. Scores of 8, 10 and 9 give
        // 0.5 * (-1) / (-3), a shift of about 0.17 towards the higher neighbour.
        var shift = 0.5 * (before - after) / (before - 2 * at + after);
        return Mixer.SampleRate / (period + shift);
    }
}
