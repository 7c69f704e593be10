/*
 * Checks the timing of the colouring game's movers and effects, and what they do when hidden and
 * shown again. Most tests build one object in a scene, keep a reference to its component, let a
 * set time pass and read the result. The waits fall between the moments of change, so small
 * differences in frame timing do not matter.
 */
using Velmora.Colouring;
using Look = Lull.Game.Common.Look;

namespace Lull.Game.Tests.Colouring;

/// <summary>The colouring game's own movers and effects, where they part from the tile game's.</summary>
public sealed class EffectsTests : GameTest
{
    [Fact]
    public void AFishTurnsRoundAtEachEndAndAShowingAgainAddsItsOffsetToWhereItStands()
    {
        TweenPathMoveDefault? fish = null;
        Open(scene =>
            fish = scene
                .Add("Fish")
                .Attach(
                    new TweenPathMoveDefault
                    {
                        targetPos = new(2, 0, 0),
                        moveTime = 0.2f,
                        stayTime = 0.1f,
                    }
                )
        );
        var owner = fish!.Owner;
        // A leg takes 0.2 seconds and a rest 0.1. At 0.25 the fish rests at the far end, already
        // turned; at 0.55 it rests at its start, turned back.
        Player.Wait(0.25f);
        Assert.Equal((new Vector3(2, 0, 0), -1f), (owner.LocalPosition, owner.LocalScale.X));
        Player.Wait(0.3f);
        Assert.Equal((Vector3.Zero, 1f), (owner.LocalPosition, owner.LocalScale.X));

        // It has to be moved while hidden, because showing it is what works out the target: the
        // offset of 2 from the new place at 1 gives 3.
        owner.Active = false;
        owner.LocalPosition = new(1, 0, 0);
        owner.Active = true;
        Assert.Equal(new Vector3(3, 0, 0), fish.targetPos);
    }

    [Fact]
    public void AFadeLoopPutsItsAlphaBackWhenHiddenAndAFadeOnceStartsFromItsOwn()
    {
        SpriteRenderer? looping = null,
            once = null;
        Open(scene =>
        {
            looping = scene
                .Add("Loop")
                .With(new SpriteRenderer(Look.Theme.Disc))
                .With(new TweenAlphaLoop { duration = 0.4f, finalAlpha = 0 })
                .Get<SpriteRenderer>();
            once = scene
                .Add("Once")
                .With(new SpriteRenderer(Look.Theme.Disc))
                .With(
                    new TweenAlphaOnce
                    {
                        initialAlpha = 0.5f,
                        finalAlpha = 0,
                        duration = 10,
                    }
                )
                .Get<SpriteRenderer>();
        });
        Player.Wait(0.2f);
        // Halfway through its 0.4 seconds the loop should be near 0.5, and the wide range allows
        // for easing. The other fade has done only 0.2 of its 10 seconds, so it is just under its
        // own initial 0.5 and not under the sprite's full alpha.
        Assert.InRange(looping!.Color.A, 0.2f, 0.8f);
        Assert.InRange(once!.Color.A, 0.45f, 0.5f);
        looping.Owner.Active = false;
        // No frame runs in between, so hiding must restore the alpha at once.
        Assert.Equal(1, looping.Color.A);
    }

    [Fact]
    public void AScaleUnderWayRunsOnWhenHidden()
    {
        TweenScale? scale = null;
        Open(scene =>
            scale = scene
                .Add("Pulse")
                .Attach(
                    new TweenScale
                    {
                        scaleTo = new(2),
                        scaleTime = 0.4f,
                        resetOnDisable = true,
                    }
                )
        );
        Player.Wait(0.1f);
        // Hidden a quarter of the way through. The scale is reset at once, yet the tween is not
        // cancelled, and both are expected.
        scale!.Owner.Active = false;
        Assert.Equal(Vector3.One, scale.Owner.LocalScale);
        Assert.True(scale.Owner.IsTweening, "the scale goes on");
    }

    [Fact]
    public void AFlashFlashesOnceForEachShowingAndEndsHidden()
    {
        FlashEffect? flash = null;
        Open(scene =>
        {
            var owner = scene.Add("Flash");
            flash = owner.Attach(new FlashEffect { img = owner.Add("Light").Inactive() });
            // Hidden while the scene is built, so that the first showing is the one in the loop
            // below.
            owner.Active = false;
        });
        // Each round sees the light on at 0.05 seconds, off at 0.15 and the owner hidden by 0.25.
        // The second round proves that a showing starts the flash anew.
        for (var time = 0; time < 2; time++)
        {
            flash!.Owner.Active = true;
            Player.Wait(0.05f);
            Assert.True(flash.img.Active, "the light is on");
            Player.Wait(0.1f);
            Assert.False(flash.img.Active, "then off");
            Player.Wait(0.1f);
            Assert.False(flash.Owner.Active, "and the flash has hidden itself");
        }
    }

    [Fact]
    public void ALoopOfTwoPointsShuttlesAtASteadyPaceAlongOneLine()
    {
        PathMoveLoop? path = null;
        Open(scene =>
        {
            var mover = scene.Add("Mover");
            path = mover.Attach(
                new PathMoveLoop
                {
                    objectToMove = mover,
                    usePointsDirectly = true,
                    speed = 2,
                }
            );
            path.points.AddRange([new(0, 0, 0), new(4, 0, 0)]);
        });
        var mover = path!.Owner;
        // At speed 2 the 4 units take two seconds. The mover is halfway after one, has turned by
        // 2.05 with the index at 1, is near the middle again at 3.05, and is back with the index
        // at 0 by 4.1.
        Player.Wait(1);
        Assert.Equal(2, mover.Position.X, 0.1f);
        Player.Wait(1.05f);
        Assert.Equal(1, path.currentIndex);
        Player.Wait(1);
        Assert.Equal(2, mover.Position.X, 0.2f);
        Assert.Equal(0, mover.Position.Y);
        Player.Wait(1.05f);
        Assert.True(path.startMove, "the path always loops");
        Assert.Equal(0, path.currentIndex);
    }

    [Fact]
    public void APraiseOfThreeWordsShowsEachAboutAsOften()
    {
        Open(Static.MaskScene);
        var compliment = Player.The<MaskLevelManager>().compliment;
        var counts = new Dictionary<string, int>();
        compliment.words = ["Great!", "Lovely!", "Super!"];
        // Each word is due about 200 times in 600. The limits of 150 and 250 lie more than four
        // standard deviations away, so an even choice very rarely fails.
        for (var time = 0; time < 600; time++)
        {
            compliment.Show(Vector3.Zero);
            counts[compliment.word.Text] = counts.GetValueOrDefault(compliment.word.Text) + 1;
        }
        Assert.Equal(3, counts.Count);
        Assert.All(counts.Values, count => Assert.InRange(count, 150, 250));
    }

    [Fact]
    public void TheVibratorKeepsItsBeatOnlyWhileTheSwitchIsOnAndUntilStopped()
    {
        Vibrator? vibrator = null;
        Open(scene => vibrator = scene.Add("Vibrator").Attach(new Vibrator()));
        vibrator!.Vibrate(2, loop: true);
        Player.Wait(0.5f);
        var beats = vibrator.Beats;
        Assert.InRange(beats, 4, 7);
        vibrator.StopVibration();
        Player.Wait(0.5f);
        // One more beat is allowed after the stop, for one that was already due.
        Assert.InRange(vibrator.Beats, beats, beats + 1);

        // With the switch off a new call must add no beat at all, so the count is compared
        // exactly.
        Preferences.VibrateState = 0;
        var before = vibrator.Beats;
        vibrator.Vibrate(2, loop: true);
        Player.Wait(0.5f);
        Assert.Equal(before, vibrator.Beats);
    }
}
