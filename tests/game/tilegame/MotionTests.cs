/*
 * Puts movers, fades, beats, the pooled sound player and the canvas and pan helpers into small
 * scenes and checks them at chosen moments. Each scene is built inside Open, and the component is
 * kept in a local variable so that the test can read it later. The waits are set against the
 * durations given to the component, so changing one usually means changing the other. The asserts
 * look mainly at end states, such as the place reached, the scale restored or the sources still
 * playing.
 */
using Orvanta;
using Look = Lull.Game.Common.Look;

namespace Lull.Game.Tests.TileGame;

/// <summary>The small movers that scenes attach to their objects.</summary>
public sealed class MotionTests : GameTest
{
    [Fact]
    public void AShuttleShownAgainStartsFromHomeWithItsOffset()
    {
        TweenPathMoveDefault? shuttle = null;
        Open(scene =>
            shuttle = scene
                .Add("Shuttle")
                .At(1, 1)
                .Attach(
                    new TweenPathMoveDefault
                    {
                        targetPos = new(2, 0, 5),
                        moveTime = 0.2f,
                        stayTime = 0.1f,
                    }
                )
        );
        // The move takes 0.2 s and the stay lasts until 0.3 s, so at 0.25 s the shuttle rests at
        // (1, 1, 0) + (2, 0, 5).
        Player.Wait(0.25f);
        Assert.Equal(new Vector3(3, 1, 5), shuttle!.Owner.LocalPosition);
        shuttle.Owner.Active = false;
        // Switching off puts the shuttle back home and clears the depth of its offset, which is
        // why the second trip ends at z 0 and not 5.
        Assert.Equal((new Vector3(1, 1, 0), new Vector3(2, 0, 0)), (shuttle.Owner.LocalPosition, shuttle.targetPos));
        shuttle.Owner.Active = true;
        Player.Wait(0.25f);
        Assert.Equal(new Vector3(3, 1, 0), shuttle.Owner.LocalPosition);
    }

    [Fact]
    public void AFadeTakesThePictureBeforeTheText()
    {
        Image? picture = null;
        Label? words = null;
        Open(scene =>
        {
            var canvas = scene.AddCanvas();
            var item = canvas.AddImage("Glow", Look.Theme.Disc);
            picture = item.Get<Image>();
            // Picture and text sit on the same object, so the fade has to choose one; the text
            // must keep its full alpha.
            words = item.Attach(new Label("Hi"));
            item.Attach(new TweenAlphaLoop { duration = 0.2f, finalAlpha = 0 });
        });
        // At 0.15 of 0.2 s an even fade from 1 to 0 stands at 0.25, inside the range below.
        Player.Wait(0.15f);
        Assert.InRange(picture!.Color.A, 0, 0.3f);
        Assert.Equal(1, words!.Color.A);
    }

    [Fact]
    public void PathsEndWhereTheyShould()
    {
        PathMoveLoop? path = null;
        PathMoveAlongTime? still = null;
        Open(scene =>
        {
            var mover = scene.Add("Mover");
            path = mover.Attach(
                new PathMoveLoop
                {
                    objectToMove = mover,
                    usePointsDirectly = true,
                    speed = 4,
                }
            );
            // The point is added after attaching but before time passes, so the mover must read
            // its list when it starts.
            path.points.Add(new(1, 0, 0));
            // Start and end are the same place, so this path has no length and still has to report
            // that it is complete.
            still = scene
                .Add("Still")
                .At(2, 2)
                .Attach(new PathMoveAlongTime { endPosition = new(2, 2, 0), timeToComplete = 0.3f });
        });
        Player.Wait(1);
        Assert.Equal(new Vector3(1, 0, 0), path!.Owner.LocalPosition);
        Assert.False(path.startMove);
        Assert.True(still!.isCompleted);
        Assert.Equal(new Vector3(2, 2, 0), still.Owner.LocalPosition);
    }

    [Fact]
    public void ABeatScalesOutAndBackEachTime()
    {
        TweenScale? beat = null;
        Open(scene =>
            beat = scene
                .Add("Beat")
                .Attach(
                    new TweenScale
                    {
                        scaleTo = new(2),
                        scaleTime = 0.1f,
                        isRepeatDelay = true,
                        repeatDelay = 0.5f,
                    }
                )
        );
        // The way out takes 0.1 s, so the scale is near 2 here. After 0.32 s in all it is back at
        // 1, well before a pause of 0.5 s could lead to the next beat.
        Player.Wait(0.12f);
        Assert.True(beat!.Owner.LocalScale.X > 1.5f);
        Player.Wait(0.2f);
        Assert.Equal(Vector3.One, beat.Owner.LocalScale);
    }

    [Fact]
    public void ThePooledPlayerGrowsWhenBusyAndKeepsItsRules()
    {
        AudioEngine? engine = null;
        // Each clip is made once and reused, so that the engine can recognise a sound it is
        // already playing.
        var (ring, chime) = (CommonSounds.Success(), CommonSounds.Click());
        Open(scene => engine = scene.Add("Sounds").Attach(new AudioEngine()));
        var loud = new PlayProperties(false, 1, 1, Interruption.None);
        engine!.PlaySoundClip(ring, loud);
        engine.PlaySoundClip(ring, loud);
        engine.PlaySoundClip(chime, loud);
        // None lets sounds overlap, so three plays at once need three sources, even for the
        // repeated ring.
        Assert.Equal(3, engine.soundSources.Count);
        Assert.Same(engine.soundObject, engine.soundSources[2].Owner);

        // The ring is still sounding, so this call is dropped and no source is added.
        engine.PlaySoundClip(ring, loud with { interruption = Interruption.ReturnIfPlaying });
        Assert.Equal(3, engine.soundSources.Count);
        // Self takes over a source already playing this clip, here the first, which shows in its
        // new volume.
        engine.PlaySoundClip(ring, loud with { interruption = Interruption.Self, volume = 0.5f });
        Assert.Equal(0.5f, engine.soundSources[0].Volume);
        engine.StopSound(ring);
        // StopSound ends the ring on every source that plays it; only the chime goes on.
        Assert.Single(engine.soundSources, source => source.IsPlaying);
    }

    [Fact]
    public void TheCanvasFollowsTheScreensShapeAndTwoFingersPanNothing()
    {
        MultiRez? rez = null;
        PanZoomCustom? pan = null;
        Open(scene =>
        {
            scene.AddFlatCamera();
            rez = scene.AddCanvas().Attach(new MultiRez());
            var picture = scene.Add("Map").With(new SpriteRenderer(Look.Theme.Disc) { Size = new(40, 40) });
            pan = picture.Attach(new PanZoomCustom());
        });
        // The expected value is 0.123 / 0.311, about 0.395, compared to three decimals.
        Assert.Equal((0.562f - 0.439f) / 0.311f, rez!.aspect, 3);
        Player.Latch(new(300, 900));
        Player.Wait(0.2f);
        // Read while the first finger is already held, so only the second finger's drag of 300 to
        // the right can change it.
        var start = pan!.Owner.Position;
        Player.Down(new(600, 900));
        Player.MoveTo(new(900, 900), 0.2f);
        Player.Up();
        Assert.Equal(start, pan.Owner.Position);
    }
}
