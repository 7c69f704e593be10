/*
 * Exercises the slime toy from its stored recipes through the spring grid to the colours drawn.
 * Many tests move a finger through Player, let frames pass and then read the grid points:
 * m_Position against m_OriginalPosition for the shape, Z for the depth, and m_TargetColor and
 * m_VertexColors for the light. Others call the handlers of the simulator, creator and stroking
 * panels directly and switch between them with showUI. The recipes are shared through
 * Global.m_slimeData and kept in Prefs under Global.ListKey, so a test that needs its own list
 * must store it before it opens the scene.
 */
using Lull.Game.Toys.Pop.SlimeSimulator;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class SlimeSimulatorTests : GameTest
{
    private static readonly Vector2 Middle = new(540, 1100);

    private SpringGrid Grid => Player.The<SpringGrid>();
    private UISimulator Simulator => Player.The<UISimulator>();

    /// <summary>
    /// Dents go towards positive Z and an untouched sheet lies at 0, so the largest Z is the depth
    /// of the deepest dent.
    /// </summary>
    private float Deepest() => Grid.GridPoints.Cast<SpringGridPoint>().Max(point => point.m_Position.Z);

    /// <summary>
    /// Compares X and Y only, so a dent does not make a point count as further away. It looks at
    /// where the points are now, so once the sheet has been smeared the same pixel may give another
    /// point.
    /// </summary>
    private SpringGridPoint Nearest(Vector2 pixel)
    {
        var world = Camera.Main.ScreenToRay(pixel).Origin;
        return Grid
            .GridPoints.Cast<SpringGridPoint>()
            .MinBy(point => Vector2.Distance(new(point.m_Position.X, point.m_Position.Y), new(world.X, world.Y)))!;
    }

    [Fact]
    public void TheFirstRunStoresTheFourteenRecipesAndLocksAllButTheFreePlaces()
    {
        Open("SlimeSimulator");
        Assert.Equal(14, Global.m_slimeData.m_slimeList.Count);
        Assert.Contains("m_slimeList", Prefs.GetText(Global.ListKey));
        var locked = Simulator.m_contentsList.Where(cell => cell.Lock.Active).Select(cell => cell.m_nIndex);
        // Of the fourteen places, 0, 1, 4, 5, 8, 9 and 12 are free, which leaves these seven
        // locked.
        Assert.Equal([2, 3, 6, 7, 10, 11, 13], locked);
        Assert.Equal(1, Prefs.GetInt("rateCount"));
    }

    /// <summary>
    /// Three ways to fail: text that is no JSON, a list that is a number, and a proper list whose
    /// entry is null.
    /// </summary>
    [Theory, InlineData("not a list"), InlineData("{\"m_slimeList\": 5}"), InlineData("{\"m_slimeList\": [null]}")]
    public void AnUnreadableListGivesTheBuiltInOnesAndIsKeptAside(string stored)
    {
        Prefs.SetText(Global.ListKey, stored);
        Open("SlimeSimulator");
        Assert.Equal(14, Simulator.m_contentsList.Count);
        // The stored text must be copied to its own key before the built-in list is written over
        // ListKey, or the player's data would be lost.
        Assert.Equal(stored, Prefs.GetText(Global.UnreadableListKey));
        Assert.Contains("m_slimeList", Prefs.GetText(Global.ListKey));
    }

    [Fact]
    public void AStoredRecipeWithMissingTextsStillShowsAndSquelches()
    {
        Prefs.SetText(
            Global.ListKey,
            "{\"m_slimeList\": [{\"m_nTexture\": 99, \"m_fVelocityDamping\": 0.05, \"m_strSound\": null, \"m_strThumb\": null, \"m_strColor\": null}]}"
        );
        Open("SlimeSimulator");
        // One cell rather than fourteen shows that the stored list was accepted and not replaced
        // by the built-in recipes.
        Assert.Single(Simulator.m_contentsList);
        Player.Drag(Middle, Middle + new Vector2(200, 0));
        Assert.True(Deepest() > 0.1f);
    }

    [Fact]
    public void TheFingerDentsAndSmearsAndTheSheetHoldsItsShapeOnceSettled()
    {
        Open("SlimeSimulator");
        // Picked before the stroke, while the sheet is still flat, so it is the point that rests
        // under the end of the stroke.
        var point = Nearest(Middle);
        Player.Down(Middle - new Vector2(200, 0));
        Player.MoveTo(Middle, 0.3f);
        Assert.True(Deepest() > 0.3f);
        Assert.True(point.m_Position.X > point.m_OriginalPosition.X, "points are dragged along the stroke");
        Player.Up();
        // The sheet goes on moving for m_fReadyDelay seconds after the lift. The extra half second
        // makes sure it has come to rest.
        Player.Wait(Simulator.m_main.m_fReadyDelay + 0.5f);
        // ToArray takes the positions now. A lazy query would be read again at the comparison and
        // would match itself.
        var settled = Grid.GridPoints.Cast<SpringGridPoint>().Select(p => p.m_Position).ToArray();
        Player.Wait(1);
        Assert.Equal(settled, Grid.GridPoints.Cast<SpringGridPoint>().Select(p => p.m_Position));
        // Without this check a sheet that had sprung back flat would pass as settled too.
        Assert.True(Deepest() > 0.01f, "the dent is kept");
    }

    /// <summary>A long, slow stroke back and forth smears a runny, a thick or a firm slime but never turns a cell of it over.</summary>
    [Theory, InlineData(0), InlineData(3), InlineData(5)]
    public void ALongStrokeSmearsWithoutFoldingTheSheet(int recipe)
    {
        Open("SlimeSimulator");
        Simulator.onClickFood(recipe);
        Player.Sweep([new(200, 1500), new(880, 1300), new(200, 1100), new(880, 900), new(300, 700)], 900);
        Assert.True(Deepest() > 0.1f, "the stroke dents the sheet");
        var points = Grid.GridPoints;
        // Starts at 1 because each cell is judged from its corner at x - 1, y - 1.
        for (var x = 1; x < points.GetLength(0); x++)
        for (var y = 1; y < points.GetLength(1); y++)
        {
            var corner = points[x - 1, y - 1].m_Position;
            var (across, up) = (points[x, y - 1].m_Position - corner, points[x - 1, y].m_Position - corner);
            // The cross product of the two sides that leave the corner is positive while they keep
            // their order. A flat cell with sides (1, 0) and (0, 1) gives 1; if its right-hand
            // point is dragged past the corner, to (-0.2, 0), the result is -0.2 and the cell has
            // turned over.
            Assert.True(across.X * up.Y - across.Y * up.X > 0, $"the cell at {x}, {y} is folded over");
        }
    }

    [Fact]
    public void WithNoSettlingTimeTheSheetFreezesWhenTheFingerLifts()
    {
        Open("SlimeSimulator");
        Simulator.onClickFood(5);
        // The test depends on this recipe having no settling time; with another one the sheet
        // would rightly go on moving after the lift.
        Assert.Equal(0, Simulator.m_main.m_fReadyDelay);
        Player.Down(Middle);
        Player.MoveTo(Middle + new Vector2(150, 80), 0.2f);
        Player.Up();
        var lifted = Grid.GridPoints.Cast<SpringGridPoint>().Select(p => p.m_Position).ToArray();
        Player.Wait(0.5f);
        var after = Grid.GridPoints.Cast<SpringGridPoint>().Select(p => p.m_Position).ToArray();
        // Only what was already moving coasts on, and under this damping that dies within a step or two.
        Assert.True(lifted.Zip(after).Max(pair => Vector3.Distance(pair.First, pair.Second)) < 0.05f);
    }

    [Fact]
    public void ARestingFingerKeepsPressingWithSteadyColours()
    {
        Open("SlimeSimulator");
        // A colour with three different channels, so that a drift in any one of them can be told
        // from the others.
        Simulator.m_main.m_color = new(0.2f, 0.8f, 0.4f, 1);
        Player.Down(Middle);
        Player.Wait(0.5f);
        // The depth after half a second is the yardstick: a finger that stopped pressing when it
        // stopped moving would let the dent rise below 95 percent of it.
        var pressed = Deepest();
        Player.Wait(1.5f);
        Assert.True(Deepest() >= pressed * 0.95f && pressed > 0.3f, "an unmoving finger still presses");
        var point = Nearest(Middle);
        var colour = point.m_Color;
        Player.Wait(0.3f);
        Assert.All([point.m_Color.X, point.m_Color.Y, point.m_Color.Z], c => Assert.InRange(c, 0, 1));
        Assert.True(Vector4.Distance(colour, point.m_Color) < 0.01f, "the colour does not flicker");
        // The green set above comes through in the point itself even where it is pressed deep. The
        // darkening of a dent shows in m_VertexColors instead.
        Assert.Equal(0.8f, point.m_Color.Y, 0.02f);
        Player.Up();
    }

    /// <summary>
    /// A stroke over the dim picture brightens the points within its reach by the rule, and no others; as drawn, its
    /// edge fades out over the next few points instead of stopping short.
    /// </summary>
    [Fact]
    public void AStrokeKeepsItsRuleInThePointsAndASoftEdgeAsDrawn()
    {
        Open("SlimeSimulator");
        Simulator.m_main.showUI(UI_STATE.ASMR);
        Player.Frames(2);
        // The corner point lies beyond the reach of the stroke, so its target stands for the
        // untouched picture.
        var dim = Grid.GridPoints[0, 0].m_TargetColor;
        Player.Sweep([new(100, 1100), new(980, 1100)]);
        Player.Wait(1);
        var points = Grid.GridPoints;
        var (column, height) = (points.GetLength(0) / 2, points.GetLength(1));
        var rows = Enumerable.Range(0, height).ToArray();
        // Walks one column through the middle of the sheet, which crosses the level stroke at
        // right angles and so shows how far it reaches up and down.
        var touched = rows.Where(y => points[column, y].m_TargetColor != dim).ToArray();
        Assert.NotEmpty(touched);
        // If the last lit row were 30, this would be row 32, and the row taken as unlit below
        // would be 38.
        var beyond = touched.Max() + 2;
        Assert.Equal(dim, points[column, beyond].m_TargetColor);
        // The vertex colours lie column after column, so a point is found at x * height + y. With
        // a height of 50, column 10 and row 32 give 532. The target of this point is still dim, so
        // any extra light here comes from the way the edge is drawn.
        var drawn = Grid.m_VertexColors[column * height + beyond];
        var unlit = Grid.m_VertexColors[column * height + beyond + 6];
        Assert.True(drawn.R > unlit.R + 0.01f, "the stroke's edge fades out as drawn");
    }

    /// <summary>A dent in a yellow slime deepens towards a darker gold, not towards grey or olive.</summary>
    [Fact]
    public void ADentDarkensTowardsTheSlimesOwnColour()
    {
        Open("SlimeSimulator");
        Simulator.onClickFood(8);
        Player.Frames(2);
        Player.Down(Middle);
        Player.MoveTo(Middle + new Vector2(60, 0), 0.5f);
        var height = Grid.GridPoints.GetLength(1);
        // Cast goes through the two-dimensional array with y running fastest, so the running
        // number i equals x * height + y.
        var deepest = Grid
            .GridPoints.Cast<SpringGridPoint>()
            .Select((point, i) => (point, i))
            .MaxBy(pair => pair.point.m_Position.Z);
        Assert.True(deepest.point.m_Position.Z > 0.3f, "the finger dents the sheet");
        // Undoes that numbering: with a height of 50, i = 532 gives column 10 and row 32.
        var (x, y) = (deepest.i / height, deepest.i % height);
        var dent = Grid.m_VertexColors[x * height + y];
        // The first vertex is a corner of the sheet, far from the finger, and so shows the colour
        // without a dent.
        var flat = Grid.m_VertexColors[0];
        Assert.True(dent.R < flat.R, "the dent is darker");
        // Darkening towards grey would lower the channels alike and keep blue over red as it was.
        // If that ratio is 0.2 on the flat sheet, it must fall below 0.18 in the dent.
        Assert.True(dent.B / dent.R < 0.9f * (flat.B / flat.R), "the dent is a deeper yellow, not a grey");
        Player.Up();
    }

    [Fact]
    public void DeepPointsArePushedOnlySideways()
    {
        Open("SlimeSimulator");
        var point = Nearest(Middle);
        UIMain.m_bDown = false;
        // Sets the depth by hand, so the test does not hang on how deep a finger can press.
        point.m_Position = point.m_Position with { Z = 2.5f };
        var world = Grid.Owner.Position + point.m_Position with { Z = 0 };
        // The two positions differ only by 0.1 along X. No frame runs before the checks, so
        // m_Acceleration still holds just what this call left in it.
        Grid.AddGridForce(world, world - Vector3.UnitX * 0.1f, -1, 0.5f, Color.White, tint: false);
        Assert.Equal(0, point.m_Acceleration.Z);
        Assert.True(point.m_Acceleration.X > 0);
    }

    [Fact]
    public void TheSheetAndItsSettlingTimeRunAlikeAtSixtyAndAHundredAndTwentyFrames()
    {
        Open("SlimeSimulator");
        var atSixty = Stroke();
        // Ends the first run and sets 120 frames a second for the next, so the same stroke can be
        // compared at both rates.
        Quit(120);
        Open("SlimeSimulator");
        var atHundredTwenty = Stroke();
        // The depths may differ by a tenth, since smaller steps do not add up to quite the same
        // dent.
        Assert.Equal(atSixty.Depth, atHundredTwenty.Depth, atSixty.Depth * 0.1f);
        Assert.Equal(atSixty.Left, atHundredTwenty.Left, 0.05f);
        // The delay runs down in seconds from the lift, so after the wait of one second about 9
        // are left. A countdown by frames would have lost twice as much here as at sixty.
        Assert.InRange(atHundredTwenty.Left, 8.9f, 9.1f);

        (float Depth, float Left) Stroke()
        {
            Player.Down(Middle);
            Player.MoveTo(Middle + new Vector2(240, 0), 0.4f);
            Player.Wait(0.2f);
            var depth = Deepest();
            Player.Up();
            Player.Wait(1);
            // The depth is read before the lift and the remaining delay one second after it.
            return (depth, UIMain.m_fUpDelay);
        }
    }

    [Fact]
    public void APressStartingOnAControlLeavesTheSheetAlone()
    {
        Open("SlimeSimulator");
        // Where a press starts decides who owns it, so sliding on to the sheet later must not dent
        // it.
        var back = Player.PixelOf(Player.Find("Squish Sound"));
        Player.Down(back);
        Player.MoveTo(Middle, 0.3f);
        Player.Up();
        Assert.Equal(0, Deepest());
    }

    [Fact]
    public void SprinklesAreAtMostThirtyNeverTwoOnAPointAndANegativeKindClearsThem()
    {
        Open("SlimeSimulator");
        Grid.SetEffect(2, fullHeight: false);
        // The sprinkles are laid out, and further down cleared, in the next frame rather than in
        // the call itself.
        Player.Frames(1);
        var carriers = Grid.GridPoints.Cast<SpringGridPoint>().Where(point => point.m_objEffect is not null).ToList();
        var sprinkles = Grid.Owner.FindChild(SpringGrid.EffectName)!.Children;
        Assert.InRange(sprinkles.Count, 20, 30);
        // A point holds one sprinkle at most. If two were placed on the same point, the first
        // would still be a child but no point would name it, and the counts would differ.
        Assert.Equal(sprinkles.Count, carriers.Select(point => point.m_objEffect).Distinct().Count());
        // Without full height the lowest third stays bare. On a grid 48 rows high the limit is row
        // 15, so the carriers start at row 16.
        Assert.All(
            carriers,
            point =>
                Assert.True(
                    point.m_OriginalPosition.Y > Grid.GridPoints[0, Grid.m_GridHeight / 3 - 1].m_OriginalPosition.Y
                )
        );

        // Full height is asked for, yet the negative kind wins and the holder of the sprinkles
        // goes as a whole.
        Grid.SetEffect(-1, fullHeight: true);
        Player.Frames(1);
        Assert.Null(Grid.Owner.FindChild(SpringGrid.EffectName));
    }

    [Fact]
    public void TheAdPanelFreezesTheSheetAndPausesTheSquelch()
    {
        Open("SlimeSimulator");
        Player.Down(Middle);
        Player.MoveTo(Middle + new Vector2(100, 0), 0.2f);
        AdCaller._inst!.isAdPanelOPen = true;
        // Taken right after the panel flag is set, so the finger's further way across the sheet
        // must not show in it.
        var frozen = Grid.GridPoints.Cast<SpringGridPoint>().Select(p => p.m_Position).ToArray();
        Player.MoveTo(Middle + new Vector2(300, 0), 0.2f);
        Assert.Equal(frozen, Grid.GridPoints.Cast<SpringGridPoint>().Select(p => p.m_Position));
        Assert.False(Simulator.m_main.m_audio.IsPlaying);
        AdCaller._inst.isAdPanelOPen = false;
        Player.Up();
    }

    [Theory, InlineData(4f), InlineData(0.01f), InlineData(1e6f)]
    public void TheQuickSquareRootIsCloseAndZeroStaysZero(float x)
    {
        Assert.Equal(0, SpringGridSpring.SqrtFast(0));
        // The allowed error is 0.2 percent of the root: 0.004 for 4, where the root is 2, and 2
        // for a million, where it is 1000.
        Assert.Equal(MathF.Sqrt(x), SpringGridSpring.SqrtFast(x), MathF.Sqrt(x) * 0.002f);
    }

    [Fact]
    public void ReenteringTheCreatorStartsItsSoundAtTheFirstAndKeepsWhatIsShown()
    {
        Open("SlimeSimulator");
        var main = Simulator.m_main;
        main.showUI(UI_STATE.CREATE);
        var creator = Player.The<UICreate>();
        // Two steps on from the first sound make the third, Fire. Re-entering must fall back from
        // there to index 0.
        creator.onClickNext();
        creator.onClickNext();
        Assert.Equal("Fire", creator.m_curText.Text);
        creator.onClickDlgQuit();
        main.showUI(UI_STATE.CREATE);
        Assert.Equal(("Bubble Slime", 0), (creator.m_curText.Text, creator.m_nSoundIndex));
        creator.onClickComplete();
        // The label and the stored sound are different texts: index 0 shows as Bubble Slime but is
        // kept as slime. The finished recipe goes to the head of the list.
        Assert.Equal("slime", Global.m_slimeData.m_slimeList[0].m_strSound);
    }

    [Fact]
    public void AKeptCreationHeadsTheListAndTheUnlocksStayWithThePlaces()
    {
        Open("SlimeSimulator");
        // Held by reference, to show later that the same recipes moved down one place and were not
        // made anew.
        var (first, second) = (Global.m_slimeData.m_slimeList[0], Global.m_slimeData.m_slimeList[1]);
        var simulator = Simulator;
        simulator.onClickBack();
        simulator.m_main.showUI(UI_STATE.CREATE);
        var creator = Player.The<UICreate>();
        creator.onClickMat(2);
        creator.onClickColor(3);
        creator.onClickEffect(4);
        creator.onClickComplete();
        Player.Frames(2);

        var list = Global.m_slimeData.m_slimeList;
        Assert.Equal(15, list.Count);
        Assert.Equal(("#5E5AA6FF", 4, 0f), (list[0].m_strColor, list[0].m_nEffect, list[0].m_fDelay));
        Assert.Same(first, list[1]);
        Assert.Same(second, list[2]);
        // The locks belong to places and not to recipes. The second recipe was free at place 1 and
        // now stands at place 2, which is locked, while the first has moved into the free place 1.
        Assert.False(Simulator.m_contentsList[1].Lock.Active);
        Assert.True(Simulator.m_contentsList[2].Lock.Active);
        Assert.Contains("#5E5AA6FF", Prefs.GetText(Global.ListKey));
        // The creation's effect is already on the sheet, so completing it also shows it.
        Assert.NotNull(Grid.Owner.FindChild(SpringGrid.EffectName));
    }

    [Fact]
    public void ADeclinedVideoLeavesTheRecipeLockedAndTheSlimeAsItWas()
    {
        Open("SlimeSimulator");
        // Place 2 is the first one locked on a fresh run.
        var locked = Simulator.m_contentsList[2];
        Player.Tap(locked.Owner);
        Player.DeclineVideo();
        Assert.Equal((0, true), (Simulator.Shown, locked.Lock.Active));
        Assert.Equal(0, Prefs.GetInt(Cell.KeyOf(2)));
    }

    [Fact]
    public void TheStrokingPanelShowsItsOwnPicturesAndTheSimulatorItsSlimesAgain()
    {
        Open("SlimeSimulator");
        // Looks up the surface behind the material's present texture at each call, so it tells
        // what is drawn at that moment.
        SlimeSurface Shown() => SlimeSurface.Behind(Grid.m_meshRenderer.Material.Texture)!;
        var slime = Shown();
        var main = Simulator.m_main;
        main.showUI(UI_STATE.ASMR);
        var first = Shown();
        Player.The<UIASMR>().onClickImage(2);
        var third = Shown();
        Assert.All([first, third], picture => Assert.Same(SlimeArt.PictureLook, picture.Look));
        Assert.NotSame(first, third);
        // Two surfaces could be different objects and still hold the same picture, so their
        // colours are compared as well.
        Assert.NotEqual(first.Colours(27, 48), third.Colours(27, 48));

        main.showUI(UI_STATE.SIMULATOR);
        // The very same surface returns, which shows that the slime's own was kept while the
        // pictures were up.
        Assert.Same(slime, Shown());
    }

    [Fact]
    public void AStrokedPictureIsKeptAsAPngAndOnlyThenIsItSaidToBeKept()
    {
        Open("SlimeSimulator");
        Simulator.m_main.showUI(UI_STATE.ASMR);
        var asmr = Player.The<UIASMR>();
        // No data folder is open yet, so the save has nowhere to go and the dialog must stay
        // hidden.
        asmr.onClickSave();
        Player.Frames(2);
        Assert.False(asmr.m_dlgComplete.Active, "with nowhere to keep it, nothing is said");

        // The random name keeps runs side by side out of each other's folder.
        var folder = Path.Combine(Path.GetTempPath(), "slime-pictures-" + Guid.NewGuid().ToString("N"));
        // The checks stay inside the block because the folder is only in use until it is disposed.
        using (DataFolder.Open(folder))
        {
            Player.Sweep([new(200, 1200), new(880, 1200)]);
            asmr.onClickSave();
            Player.Frames(2);
            Assert.True(asmr.m_dlgComplete.Active);
            var bytes = File.ReadAllBytes(asmr.SavedPath!);
            // These four bytes open the signature of a PNG file, so the picture was encoded and
            // not just dumped.
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes[..4]);
            Assert.StartsWith(Path.Combine(folder, SlimePicture.FolderName), asmr.SavedPath);
        }
        Directory.Delete(folder, recursive: true);
    }
}
