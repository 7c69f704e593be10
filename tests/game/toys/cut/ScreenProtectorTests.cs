/*
 * Drives the film-peeling toy with a simulated finger and measures, frame by frame, how the film
 * lifts, turns, flies off and makes way for the next box. Tests of the whole toy go through
 * OpenFirstBox, which must finish before Corner can be read, since Corner takes its pixel from the
 * box in play. Others build a small scene of their own, to reach specks or a spread of a chosen
 * size, or call a pure function. AutoFlip1 is attached by hand to an opened film.
 */
using Lull.Game.Tests.Kit;
using Lull.Game.Toys.Cut.ScreenProtector;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class ScreenProtectorTests : GameTest
{
    private PeelTheProtector Toy => Player.The<PeelTheProtector>();

    /// <summary>Opens the toy at a frame rate, and waits for the first box to stand open.</summary>
    private Book1 OpenFirstBox(int frameRate = 60)
    {
        if (frameRate != 60)
            Quit(frameRate);
        Open("ScreenProtector");
        // Until the toy has a box, obj is null and the pattern fails, so the wait goes on instead
        // of throwing; _book is read only after it succeeds.
        Player.WaitUntil(
            () => Toy.obj?.Get<Animator>() is { Current.Name: "Open", IsFinished: true },
            within: 3,
            what: "the box stands open"
        );
        return Toy._book!;
    }

    /// <summary>
    /// Worked out afresh on each read from where the Corner child then is, so reads before and
    /// after a move may give two places.
    /// </summary>
    private Vector2 Corner => Player.PixelOf(Toy.obj!.FindChild("Corner")!);

    [Theory, InlineData(60), InlineData(120)]
    public void TheForwardTweenMakes78MovesAndTheFlipComesAt035SecondsWhileItStillRuns(int frameRate)
    {
        var film = OpenFirstBox(frameRate);
        Player.Down(Corner);
        Player.MoveTo(Corner + new Vector2(200, 300), 0.3f);
        Player.Up();
        // The count starts from the corner as it stands after the release, so the move made in
        // that frame is missed: the loop finds 77 changes and the assertion adds the one.
        var (moves, last, frames) = (0, film.f, 0);
        var flippedAt = -1;
        while (film.currentCoroutine!.IsRunning)
        {
            if (film.f != last)
                (moves, last) = (moves + 1, film.f);
            // Only the first frame on page 0 is kept. At 60 frames a second 0.35 seconds is frame
            // 21, so 20 to 22 pass; at 120 it is 42, so 41 to 43 pass. With no flip the value
            // stays -1 and fails the range.
            if (flippedAt < 0 && film.currentPage == 0)
                flippedAt = frames;
            Player.Frames(1);
            frames++;
        }
        // The release frame made the first move already.
        Assert.Equal(78, moves + 1);
        Assert.InRange(flippedAt, (int)(0.35f * frameRate) - 1, (int)(0.35f * frameRate) + 1);
        Assert.True(flippedAt < frames, "the tween outlives the flip");
        Assert.True(Vector2.Distance(film.f, film.ebr) > 0, "the corner stops a step short");
    }

    [Theory, InlineData(60), InlineData(120)]
    public void TheFlyingFilmAndTheBareGlassAreWholeWhileTheTweenRunsOn(int frameRate)
    {
        var film = OpenFirstBox(frameRate);
        var (flap, glass) = (film.images.Left.Owner, film.images.LeftNext.Owner);
        Player.Down(Corner);
        Player.MoveTo(Corner + new Vector2(300, 450), 0.3f);
        Assert.Equal(film.images.ClippingPlane, ClipOver(flap));
        Assert.Equal(film.images.NextPageClip, ClipOver(glass));
        Player.Up();
        var (flightFrames, tweenFramesInFlight) = (0, 0);
        while (Toy.obj!.Get<Animator>().Current?.Name != "Pack")
        {
            Player.Frames(1);
            if (film.currentPage != 0)
                continue;
            flightFrames++;
            if (film.currentCoroutine!.IsRunning)
                tweenFramesInFlight++;
            Assert.Null(ClipOver(flap));
            Assert.Null(ClipOver(glass));
        }
        // A third of a second: 19 to 22 frames at 60 a second, 39 to 42 at 120. The tween must
        // still run in more than 15 or 30 of them.
        Assert.InRange(flightFrames, frameRate / 3 - 1, frameRate / 3 + 2);
        Assert.True(tweenFramesInFlight > frameRate / 4, "the fold is still laid through most of the flight");
    }

    /// <summary>The mask that clips what lies on an object: the innermost clipping one over it.</summary>
    private static SpriteMask? ClipOver(SceneObject member)
    {
        // The climb starts at the object itself, so its own mask counts too. A mask that is
        // stopped or does not clip children is passed over, and null after the root means the
        // object shows whole.
        for (var at = member; at is not null; at = at.Parent)
            if (at.Find<SpriteMask>() is { IsRunning: true, ClipsChildren: true } mask)
                return mask;
        return null;
    }

    [Fact]
    public void AnyReleaseTurnsThePageAndTheBoxPacksAndTheNextComesWithABreak()
    {
        var film = OpenFirstBox();
        Player.Drag(Corner, Corner + new Vector2(3, 2), seconds: 0.05f);
        Player.Wait(0.4f);
        Assert.Equal(0, film.currentPage);
        Player.WaitUntil(() => Toy.count == 1, within: 3, what: "the next box");
        Assert.Equal("Mint Box", Toy.obj!.Name);
        Assert.True(film.IsDestroyed);
        Assert.Equal(1, Player.NaturalBreaks);
    }

    [Fact]
    public void TheFilmFreezesOverAnythingElseAndWhileTheAdPanelIsUpItFollowsButTheLoopFades()
    {
        var film = OpenFirstBox();
        // Something that is not the film lies over part of the mat.
        var cover = Stage.Scene.Add("Cover").At(2, 4, -1);
        cover.With(new SpriteRenderer { SortLayer = SortLayer.Effects });
        // The cover spans x 0.5 to 3.5 and y 2.5 to 5.5, so the points (2, 4), (2.5, 4.5) and
        // (1.5, 3.5) used below lie on it, while (0, 0) and (-1, -2) lie off it.
        cover.Attach(new BoxCollider2D { Size = new(3, 3) });
        Player.Down(Corner);
        Player.MoveTo(Player.PixelOf(new Vector3(0, 0, 0)), 0.3f);
        Assert.True(film.ismoving && film.isOnLayer);
        var held = film.c;
        Player.MoveTo(Player.PixelOf(new Vector3(2, 4, -1)), 0.2f);
        Player.MoveTo(Player.PixelOf(new Vector3(2.5f, 4.5f, -1)), 0.2f);
        Assert.False(film.isOnLayer);
        // Read once the finger is already on the cover. The film still followed on the way there,
        // so this differs from held, but a further move within the cover must leave it alone.
        var frozen = film.c;
        Player.MoveTo(Player.PixelOf(new Vector3(1.5f, 3.5f, -1)), 0.2f);
        Assert.Equal(frozen, film.c);
        Assert.NotEqual(held, frozen);

        AdCaller._inst!.isAdPanelOPen = true;
        Player.MoveTo(Player.PixelOf(new Vector3(-1, -2, 0)), 0.3f);
        Assert.NotEqual(frozen, film.c);
        Assert.False(film.ismoving);
        Assert.True(film.audiosource.Volume < 0.75f);
        AdCaller._inst!.isAdPanelOPen = false;
        Player.Up();
    }

    [Fact]
    public void TheFingertipGrowsOnlyWhileTheFilmIsNotLifted()
    {
        OpenFirstBox();
        var tip = Player.All<MainDragObj>().First(drag => drag.isDraggable);
        Assert.True(tip.isDraggable);
        Player.Down(new(700, 1200));
        Player.Wait(0.3f);
        Assert.Equal(1, tip.Owner.LocalScale.X, 2);
        Player.Up();
        Player.Wait(0.1f);
        Assert.Equal(0, tip.Owner.LocalScale.X, 2);

        Player.Down(Corner);
        Player.MoveTo(Corner + new Vector2(100, 200), 0.3f);
        Assert.Equal(0, tip.Owner.LocalScale.X, 2);
        Player.Up();
    }

    [Fact]
    public void ASpeckLeavesOneBubbleForAPressAndTheLiftedFilmTakesItAway()
    {
        SceneObject? film = null,
            press = null,
            lift = null;
        Open(scene =>
        {
            scene.AddFlatCamera();
            var bubble = new Template("Bubble", _ => { });
            film = scene.Add("Film");
            foreach (var (x, spawns) in new[] { (0f, true), (3f, false) })
            {
                var speck = film.Add("Speck").At(x, 0);
                speck.Attach(new CircleCollider2D { Radius = 0.2f, IsTrigger = true });
                speck.Attach(
                    new MainDragObj
                    {
                        isSpawn = spawns,
                        bubbles = [bubble],
                        parent_Transform = film,
                    }
                );
            }
            press = scene.Add("Press").Tagged(MainDragObj.PressedByTag).At(-5, 0);
            press.Attach(new CircleCollider2D { Radius = 0.3f });
            lift = scene.Add("Lift").Tagged(MainDragObj.TakenByTag).At(-5, 3);
            lift.Attach(new BoxCollider2D { Size = new(1, 1) });
        });
        // The assertions take index 0 for the spawning speck at x 0 and index 1 for the other, so
        // they rest on All listing the specks in the order they were added.
        var specks = Player.All<MainDragObj>().ToArray();
        // A press of radius 0.3 meets a speck of radius 0.2 within 0.5 units, so x 1.5 is clear of
        // both. Two passes thus touch each speck twice, yet one bubble may result, from the speck
        // at 0.
        for (var pass = 0; pass < 2; pass++)
            foreach (var x in new[] { -5f, 0, 1.5f, 3, 5 })
            {
                press!.Position = new(x, 0, 0);
                Player.Frames(2);
            }
        var made = film!.Children.Count(child => child.Name == "Bubble");
        Assert.Equal(1, made);
        Assert.Equal(MathF.Round(specks[0].f, 3), MathF.Round(specks[0].bubbleSpawn!.LocalScale.X, 3));
        Assert.InRange(specks[0].f, 0.15f, 0.25f);
        Assert.Null(specks[1].bubbleSpawn);

        foreach (var x in new[] { 0f, 0, 5 })
        {
            lift!.Position = new(x, 0, 0);
            Player.Frames(2);
        }
        Assert.True(specks[0].IsDestroyed);
    }

    /// <summary>
    /// The two middle rows show 11 degrees for each unit of y: -0.5 gives -5.5 and 0.1 gives 1.1.
    /// The outer rows would give -22 and 11, and are held at -10 and 2.
    /// </summary>
    [Theory]
    [InlineData(-2f, -10f)]
    [InlineData(-0.5f, -5.5f)]
    [InlineData(0.1f, 1.1f)]
    [InlineData(1f, 2f)]
    public void TheCameraLeansWithTheAttitudeWithinItsLimits(float y, float degrees) =>
        Assert.Equal(degrees, CameraEffect.LeanDegrees(new(0, y, 0, 1)), 3);

    [Fact]
    public void OnASpreadWideEnoughALiftNearItsCornerSpringsBackAndTheFilmLiesAgain()
    {
        Book1? film = null;
        Open(scene => film = Spread(scene, new(20000, 100)));
        // Called directly, because Spread makes the book with interactable false. A lift of 300 is
        // 1.5 percent of the 20000 width, and a release there drops the page back instead of
        // turning it.
        film!.DragLeftPageToPoint(film.ebl + new Vector2(300, 40));
        Assert.True(film.images.Left.Owner.Active);
        film.ReleasePage();
        Assert.Equal(1, film.audiosource_peelBack.Volume);
        var frames = 0;
        while (film.currentCoroutine!.IsRunning)
        {
            Player.Frames(1);
            frames++;
        }
        Assert.Equal(34, frames);
        Player.Wait(0.5f);
        Assert.Equal(2, film.currentPage);
        Assert.False(film.pageDragging || film.images.Left.Owner.Active);
        Assert.Same(film.bookPages[0], film.images.LeftNext.Sprite);
        Assert.Equal(0, film.audiosource_peelBack.Volume);
        // A release with nothing lifted does nothing.
        var settled = film.currentCoroutine;
        film.ReleasePage();
        Assert.Same(settled, film.currentCoroutine);
    }

    /// <summary>A bare spread of two pages on a panel of this size, with nothing else of the toy.</summary>
    private static Book1 Spread(Scene scene, Vector2 size)
    {
        var panel = scene.Add("Panel");
        var white = SvgArt.Draw(4, 4, $"""<rect width="4" height="4" fill="#ffffff"/>""").ToSprite();
        var page = new[] { SvgArt.Draw(4, 4, $"""<rect width="4" height="4"/>""").ToSprite(), white };
        // currentPage equals the number of pages, so both are already turned and a left page is
        // there to lift. The peel-back loop plays from activation at volume 0, so its volume alone
        // tells whether it is heard.
        return panel.Attach(
            new Book1
            {
                images = CurlImagesTests.Bare(panel, white),
                PanelSize = size,
                bookPages = page,
                currentPage = 2,
                interactable = false,
                audiosource = panel.Attach(new AudioSource()),
                audiosource1 = panel.Attach(new AudioSource()),
                audiosource_peelBack = panel.Attach(
                    new AudioSource(SoundClip.Loop("settling", 1, sound => sound.Noise(600)))
                    {
                        Loops = true,
                        Volume = 0,
                        PlaysOnActivation = true,
                    }
                ),
            }
        );
    }

    [Theory, InlineData(true), InlineData(false)]
    public void TheCameraLeansAsTheDeviceTipsSidewaysButNotWithoutAGyroscope(bool hasGyroscope)
    {
        Motion.HasGyroscope = hasGyroscope;
        OpenFirstBox();
        var camera = Camera.Main.Owner;
        Player.Hold(Key.Left, 1.5f);
        var lean = Turn.DegreesBetween(Quaternion.Identity, camera.LocalRotation);
        // 10 degrees is the wider of the two limits that LeanDegrees keeps, so a long tilt may
        // reach it but not pass it.
        if (hasGyroscope)
            Assert.InRange(lean, 1, 10);
        else
            Assert.Equal(0, lean, 3);
    }

    [Fact]
    public void TheAutomaticPeelCarriesTheCornerOverItsArchInFortyStepsAndIgnoresASecondRequest()
    {
        var film = OpenFirstBox();
        // A surface that takes no pointer, which it would otherwise follow wherever it lies over the lifted film.
        film.interactable = false;
        var auto = film.Owner.Attach(new AutoFlip1 { AutoStartFlip = false });
        Player.Frames(1);
        var (xc, xl, h, stepSeconds, dx) = auto.Arch(film);
        Assert.Equal((0f, 0.9f * film.ebr.X, 0.9f * -film.ebr.Y), (xc, xl, h));
        Assert.Equal(1f / 40, stepSeconds, 5);

        auto.FlipLeftPage();
        Assert.True(auto.isFlipping && film.pageDragging);
        Assert.True(Vector2.Distance(new(xc - xl, -h), film.f) < 1e-4f, $"starts at the arch's foot, {film.f}");
        auto.FlipLeftPage();
        var points = new List<Vector2> { film.f };
        // A step lasts 1/40 second, longer than a frame at 60 a second, so frames that show no new
        // point are skipped. pageDragging is asked again after the frame because the release may
        // already have moved the corner off the arch.
        while (film.pageDragging)
        {
            Player.Frames(1);
            if (film.pageDragging && points[^1] != film.f)
                points.Add(film.f);
        }
        // Forty points dx apart put the last one 39 dx beyond the foot at xc - xl. That is xc + xl
        // - dx when dx is 2 xl / 40.
        Assert.Equal(40, points.Count);
        Assert.Equal(xc + xl - dx, points[^1].X, 3);
        Assert.All(points, point => Assert.Equal(AutoFlip1.OnArch(point.X, xc, xl, h).Y, point.Y, 3));
        Player.WaitUntil(() => film.currentPage == 0, within: 0.5f, what: "the flip");
        Player.Frames(1);
        Assert.False(auto.isFlipping);
        auto.FlipLeftPage();
        Assert.False(auto.isFlipping);
    }

    [Fact]
    public void TheRunToTheEndTurnsPagesUntilTheCountRunsOut()
    {
        var film = OpenFirstBox();
        film.interactable = false;
        film.currentPage = 0;
        // Page 0 leaves a right page to turn, and AutoStartFlip is left at its default, so the
        // turn comes without a call from the test.
        var auto = film.Owner.Attach(new AutoFlip1 { TimeBetweenPages = 2 });
        Player.WaitUntil(() => film.currentPage == 2, within: 2, what: "a right page turned");
        Assert.Equal(FlipMode.RightToLeft, film.mode);
        Player.Wait(1);
        Assert.False(film.pageDragging);
        Assert.Equal(2, film.currentPage);
    }
}
