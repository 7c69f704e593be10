/*
 * Exercises small helpers that toys share: the object pool, the event labels, the camera shakes,
 * the sound player and the array functions. Most tests open a tiny scene holding just the
 * component in question, drive it directly, let game time pass and compare the outcome. Several
 * helpers are reached through static fields or stored preferences, so a test sets those to known
 * values before it acts. The array test needs no scene, as those functions work on their arguments
 * alone.
 */
namespace Lull.Game.Tests.Shell;

public sealed class ToyUtilityTests : GameTest
{
    [Fact]
    public void APoolHandsOutFreeCopiesAndGrowsWhenThereAreNone()
    {
        Open(scene => scene.Add("Pool").With(new ObjectsPooling(new pool(new("Dart", _ => { }) { Tag = "ARROW" }, 2))));
        var stock = ObjectsPooling.instance!;

        // The pool starts with two copies, so the third request has to add one. Copies must come
        // out active, or the next request would find the same one free again.
        var taken = Enumerable.Range(0, 3).Select(_ => stock.getTheObject("ARROW")!).ToList();
        taken[1].Active = false;

        Assert.Equal(taken, stock.poolObj);
        // Only the second copy was switched off, so it is the one free to be handed out again.
        Assert.Same(taken[1], stock.getTheObject("ARROW"));
        Assert.Null(stock.getTheObject("Unknown"));
    }

    [Theory]
    [InlineData(null, false, "Level Hot")]
    [InlineData(GameCategory.Score, false, "Score Hot")]
    [InlineData(null, true, "Level New")]
    [InlineData(GameCategory.Default, true, "Default New")]
    public void AStartWritesTheEntrysValuesAndLeavesWhatTheEntryLeavesOut(
        GameCategory? category,
        bool isBadgeFixed,
        string expected
    )
    {
        // Level and Hot are set beforehand so that a value left alone can be told from one
        // written. A null category keeps Level, and a badge that is not fixed keeps Hot although
        // the entry says New.
        Open(_ => { });
        (EventsManager.gameCategory, EventsManager._badgeType) = (GameCategory.Level, BadgeType.Hot);
        var toy = TestToy("Other") with { GameCategory = category, Badge = BadgeType.New, IsBadgeFixed = isBadgeFixed };

        Toy.Describe(toy);

        Assert.Equal(
            $"Globe Casual {expected}",
            $"{EventsManager.gameName} {EventsManager.gameType} {EventsManager.gameCategory} {EventsManager._badgeType}"
        );
    }

    [Fact]
    public void EveryKindOfShakeMovesTheCameraAndPutsItBackEvenWhenRepeated()
    {
        Open(scene => scene.AddFlatCamera());
        var camera = Camera.Main.Owner;
        var rest = camera.Position;
        var (walk, steps) = (
            camera.Attach(new CamerShake { mainCamera = Camera.Main }),
            camera.Attach(new CamerShake1())
        );
        Action[] shakes =
        [
            () =>
            {
                walk.ShakeIt();
                Player.Wait(0.2f);
                // The second shake begins while the camera is displaced; taking that place as the
                // resting one would leave the camera off for good.
                walk.ShakeIt();
            },
            () => steps.Run(steps.Shake(0.5f, 0.05f)),
            camera.Attach(new CameraShaker()).Jelly_shake,
        ];

        foreach (var shake in shakes)
        {
            shake();
            Player.Wait(0.1f);
            Assert.NotEqual(rest, camera.Position);
            Player.Wait(1);
            Assert.True(Vector3.Distance(rest, camera.Position) < 1e-5f);
        }

        // The last return was only checked to within 1e-5, so the exact comparison below needs the
        // position as it is now, not rest.
        var still = camera.Position;
        // A shake of zero length must end without moving the camera, where a division by its
        // duration could spoil the position.
        steps.Run(steps.Shake(0, 0.05f));
        Player.Frames(2);
        Assert.Equal(still, camera.Position);
    }

    /// <summary>
    /// A stored 0 means on and 1 means off. Music off silences only the music, while sound off
    /// silences both.
    /// </summary>
    [Theory, InlineData(0, 0, "effect music"), InlineData(1, 0, "effect"), InlineData(0, 1, "")]
    public void TheSoundPlayersEffectsFollowSoundAlone(int music, int sound, string expected)
    {
        static SoundClip Clip(string name) => new(name, 2, canvas => canvas.Pop());
        Prefs.SetInt("Music", music);
        Prefs.SetInt("Sound", sound);
        Open(scene =>
        {
            var holder = scene.Add("Sounds");
            holder.With(
                new SoundsManager
                {
                    backgroundMusicPlayer = holder.Attach(new AudioSource()),
                    backgroundMusic = Clip("music"),
                    effectsPlayer = holder.Attach(new AudioSource()),
                    SFX = [Clip("effect")],
                }
            );
        });
        Player.Wait(0.5f);

        SoundsManager.SMInstance!.PlaySound(0);
        SoundsManager.SMInstance.PlayBackgroundMusic(0);
        Player.Frames(2);

        // Sorting the names keeps the result free of the order in which the clips began.
        Assert.Equal(expected, string.Join(' ', Mixer.Sounding.Order()));
    }

    [Fact]
    public void ArrayFunctionsLeaveTheirArgumentAndRefuseBadIndexes()
    {
        int[] numbers = [1, 2, 3];
        Log.IsEnabled = false;

        Assert.Equal([1, 2, 3], numbers.RandomElementsArray(3)!.Order());
        Assert.Null(numbers.RandomElementsArray(4));
        Assert.Equal([1, 3], numbers.RemoveArrayElementAt(1));
        Assert.Equal([1, 2, 3, 9], numbers.AddArrayElementAt(3, 9));
        // Index 3 is past the end for removing but still valid for adding, where it appends;
        // adding first fails at 4. A refusal hands back the same array, not a copy.
        Assert.Same(numbers, numbers.RemoveArrayElementAt(3));
        Assert.Same(numbers, numbers.AddArrayElementAt(4, 9));
        Assert.Equal([1, 2, 3], numbers);
    }
}
