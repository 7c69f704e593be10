/*
 * Presses, turns and recolours the slime cube as a player would, then reads the controller, the
 * cells and the stored settings. The helpers work out where to touch from where the cells and
 * frame edges stand at that moment, because the cube can turn and a fixed pixel could miss. A
 * press on a cell sinks it, while a press on the frame turns the cube. Colours beyond the free
 * ones go through the item picker and a rewarded video.
 */
using Lull.Game.Toys.Pop.WireCubeSlime;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class WireCubeSlimeTests : GameTest
{
    private SlimeWireController Cube => Player.The<SlimeWireController>();

    /// <summary>The middle cells of the faces, nearest the player first: a press there is sure to find the cell.</summary>
    private Rotate_Blend[] FaceMiddles =>
        [
            .. Cube
                ._rotate_blendShape.Where(cell =>
                    Vector3.Distance(cell.Owner.Position, Cube.Rotater_obj.Position) is > 0.8f and < 1f
                )
                .OrderBy(cell => cell.Owner.Position.Z),
        ];

    /// <summary>Where the cell shows on the face that looks most towards the player.</summary>
    private Vector2 PixelOf(Rotate_Blend cell)
    {
        // The direction from the cube's centre out through the middle cell nearest the player. It
        // is worked out for the face rather than for the given cell, so every cell of that face is
        // shifted the same way.
        var facing = Vector3.Normalize(FaceMiddles[0].Owner.Position - Cube.Rotater_obj.Position);
        // Half a pitch moves the point from the cell's centre to its outer side, where the finger
        // meets it even when the face is seen at a slant.
        return Player.PixelOf(cell.Owner.Position + facing * WireCubeSlimeArt.Pitch / 2);
    }

    /// <summary>The middle of the frame edge that stands furthest out to one side.</summary>
    private Vector2 Grip =>
        Player.PixelOf(
            Player
                .All<BoxCollider>()
                .Where(box => box.Owner.Tag == SlimeWireController.FrameTag)
                .Select(box => box.Owner.Position)
                .MaxBy(centre => MathF.Abs(centre.X) - 0.2f * centre.Z)
        );

    [Fact]
    public void TheFreeColoursAreStoredAndTheStartIsReported()
    {
        // Stored as locked on purpose: opening must set the free colours 0 to 2 to 1 whatever was
        // there before.
        Prefs.SetInt("color1", 0);
        Open("WireCubeSlime");
        Assert.Equal([1, 1, 1, 0], [.. Enumerable.Range(0, 4).Select(i => Prefs.GetInt("color" + i))]);
        var row = Player.The<ItemRow>();
        Assert.Equal(
            [false, false, false, true, true, true],
            [.. Enumerable.Range(0, WireCubeSlimeArt.Colours.Length).Select(row.IsLockShown)]
        );
        Assert.All(Cube._rotate_blendShape, cell => Assert.Same(Cube.m[0], cell.s_rend.Material));
        Assert.Equal("Slime_in_wire", $"{Assert.Single(Player.Events("game_started"))["game"]}");
        // Three by three by three cells, each with a name of its own.
        Assert.Equal(27, Cube._rotate_blendShape.Select(cell => cell.Owner.Name).Distinct().Count());
    }

    [Fact]
    public void AFirstPressSquishesOnceAndSlidingMovesTheSinkingCellWithABuzzEachFrame()
    {
        Open("WireCubeSlime");
        var squishes = 0;
        void Heard(PlayedSound sound) => squishes += sound.Clip.Name == "slime squish" ? 1 : 0;
        // The event outlives this test's scene, so the handler is taken off again once the slide
        // is over.
        Mixer.Played += Heard;
        var first = FaceMiddles[0];
        // A neighbour lies about one pitch away. The cube's hidden middle cell does too, so the
        // one nearest the player is taken.
        var second = Cube
            ._rotate_blendShape.Where(cell =>
                Vector3.Distance(cell.Owner.Position, first.Owner.Position) is > 0.8f and < 1f
            )
            .MinBy(cell => cell.Owner.Position.Z)!;
        Player.Down(PixelOf(first));
        Player.Wait(0.2f);
        Assert.Equal(first.Owner, Cube.startObj);
        // Counted from here, so that buzzes from the first press are left out.
        var buzzes = Haptics.Count;
        Player.MoveTo(PixelOf(second), 0.25f);
        Player.Wait(0.3f);
        Mixer.Played -= Heard;

        Assert.Equal(1, squishes);
        // A quarter of a second at sixty frames is about 15 moves, so asking for 10 leaves room
        // for frames between cells.
        Assert.True(Haptics.Count - buzzes >= 10, "every moved frame on a cell buzzes");
        Assert.Equal(second.Owner, Cube.startObj);
        // The flag is set on the cell the finger has left, which is now swollen, and not on the
        // one being pressed.
        Assert.Equal((true, false), (first.isBlend, second.isBlend));
        Assert.Equal(Rotate_Blend.Swollen, first.s_rend.GetBlendWeight(0));
        Player.Up();
        Player.Wait(0.2f);
        // The lift lets all the cells return to rest, the swollen one included.
        Assert.All(Cube._rotate_blendShape, cell => Assert.Equal(0, cell.s_rend.GetBlendWeight(0)));
    }

    [Fact]
    public void WithTwoFingersDownOrOverTheAdPanelNothingIsPressedAndTheCellsRest()
    {
        Open("WireCubeSlime");
        var cell = FaceMiddles[0];
        Player.Down(PixelOf(cell));
        Player.Wait(0.2f);
        // The second finger arrives while a cell is already pressed, so that press must be given
        // up and not merely kept from starting.
        Player.Latch(new(60, 1500));
        Player.Wait(0.2f);
        Assert.False(Cube.isblend);
        Assert.All(Cube._rotate_blendShape, each => Assert.False(each.isBlend));
        Player.Up();
        // Lifts the latched finger, so that the ad panel alone blocks the next press.
        Player.Latch(new(60, 1500));

        AdCaller._inst!.isAdPanelOPen = true;
        Player.Down(PixelOf(cell));
        Player.Wait(0.1f);
        Assert.False(Cube.isblend);
        Player.Up();
        AdCaller._inst.isAdPanelOPen = false;
    }

    [Fact]
    public void ARestingFingerOnTheFrameStopsTheTurnUntilItMovesAgain()
    {
        Open("WireCubeSlime");
        var grip = Grip;
        // Away from the middle of the screen, to the left for a grip on the left half and to the
        // right otherwise.
        var outwards = new Vector2(grip.X < 540 ? -1 : 1, 0);
        Player.Down(grip);
        Player.MoveTo(grip + outwards * 30, 0.1f);
        Assert.True(Cube.isRotate);
        Player.Wait(0.1f);
        // The finger is still down; resting alone ends the turn.
        Assert.False(Cube.isRotate);
        var resting = Cube.Rotater_obj.Rotation;
        Player.Wait(0.2f);
        Assert.Equal(resting, Cube.Rotater_obj.Rotation);
        // Starts from where the finger rests, 30 pixels out, and moves only up or down.
        Player.MoveTo(grip + outwards * 30 + new Vector2(0, 60), 0.15f);
        Assert.True(Cube.isRotate);
        Assert.NotEqual(resting, Cube.Rotater_obj.Rotation);
        Player.Up();
        Assert.False(Cube.isRotate);
    }

    [Fact]
    public void ADeclinedColourAsksAgainOnlyAfterAnotherAndALateRewardForgetsIt()
    {
        Open("WireCubeSlime");
        Player.Tap("Item 4");
        Player.DeclineVideo();
        // The same item again straight after a refusal: no video opens and the game is not held
        // up.
        Player.Tap("Item 4");
        Player.Wait(0.3f);
        Assert.Null(Outside.Local.Ads.FullScreen);
        Assert.False(Stage.IsSuspended);

        Player.Tap("Item 3");
        Player.DeclineVideo();
        // The player picks a free colour before the reward for the last one arrives.
        Player.Tap("Item 1");
        // Called by hand to stand for a reward that comes in late. Picking colour 1 has dropped
        // the pending colour 3, so nothing is unlocked and colour 1 stays.
        Player.The<ItemPicker>().Rewarded();
        Assert.Equal((1, 1, 0), (Cube.colorIndex, Prefs.GetInt("color1"), Prefs.GetInt("color3")));
        Assert.True(Player.The<ItemRow>().IsLockShown(3));
        Assert.All(Cube._rotate_blendShape, cell => Assert.Same(Cube.m[1], cell.s_rend.Material));

        // Another colour was picked in between, so item 3 may ask for its video again.
        Player.Tap("Item 3");
        Player.WatchVideo();
        Assert.Equal((3, 1), (Cube.colorIndex, Prefs.GetInt("color3")));
        Assert.False(Player.The<ItemRow>().IsLockShown(3));
    }

    [Fact]
    public void TheAutoTurnSwitchIsStoredAndLeavesTheCubeAllButStill()
    {
        Open("WireCubeSlime");
        Assert.False(Prefs.Has("Rotater"));
        Player.Tap("Auto Turn");
        // A stored 1 means that the auto turn is off; before the first tap the key does not exist.
        Assert.Equal(1, Prefs.GetInt("Rotater"));
        var before = Cube.Rotater_obj.Rotation;
        Player.Down(new(540, 1500));
        Player.Wait(0.5f);
        Player.Up();
        // For unit quaternions the dot product is the cosine of half the angle between them. Above
        // 0.99999 the cube has turned by little more than half a degree at most.
        Assert.True(Quaternion.Dot(before, Cube.Rotater_obj.Rotation) > 0.99999f);
        Player.Tap("Auto Turn");
        Assert.Equal(0, Prefs.GetInt("Rotater"));
    }
}
