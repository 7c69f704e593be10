/*
 * Drives the interface through real pointer input and checks clicks, hit order, layout, scrolling,
 * controls and text. Each test builds its objects on a canvas and then feeds input through Drag,
 * or reads the layout directly. The expected numbers count from the middle of the screen, which
 * lies at (540, 960) in pointer coordinates. xUnit makes a new instance for each test, so the
 * canvas and the click count start fresh.
 */
namespace Lull.Engine.Tests.UI;

public sealed class InterfaceTests : EngineTest
{
    private readonly SceneObject canvas;
    private int clicks;

    public InterfaceTests() => canvas = Stage.Scene.AddCanvas();

    /// <summary>
    /// Four drags, of which only the first may count. It ends 50 from the centre of a button that
    /// reaches 100 each way. The second ends off the button, the third begins off it, and the
    /// fourth stays on it but under the Dimmer. The last second lets the button's scale settle back
    /// to one before it is compared.
    /// </summary>
    [Fact]
    public void OnlyAPressThatBeginsAndEndsOnAnUncoveredButtonClicksIt()
    {
        var button = canvas.AddRect("Button", 200, 200).With(new Button(() => clicks++));
        Drag(Screen.Centre, Screen.Centre + new Vector2(50, 0));
        Drag(Screen.Centre, Vector2.Zero);
        Drag(Vector2.Zero, Screen.Centre);
        canvas.AddStretched("Dimmer").Catching();
        Drag(Screen.Centre, Screen.Centre);
        Seconds(1);

        Assert.Equal((1, Vector3.One), (clicks, button.LocalScale));
    }

    [Fact]
    public void HitsComeTopmostFirstAndTellWhichCarryACanvas()
    {
        canvas.AddRect("Low", 100, 100).Catching();
        canvas.AddRect("Own Canvas", 400, 400).Catching().With(new Canvas { Order = 1 });
        // Clipped is 900 wide and would reach from -150 to 750, across the screen's centre, but
        // the 10 by 10 window cuts it off, so it must be missing from the hits.
        canvas.AddRect("Window", 10, 10).At(300, 0).With(new Clipper()).AddRect("Clipped", 900, 900).Catching();

        Assert.Equal(
            [("Own Canvas", true), ("Low", false)],
            Interface.HitsAt(Screen.Centre).Select(hit => (hit.Object.Name, hit.CarriesCanvas))
        );
        Assert.True(Interface.IsOverControl(Screen.Centre));
        // At 150 to the right only Own Canvas is under the point, since it reaches 200 and Low
        // only 50. An object that carries a canvas is a hit there but does not count as a control.
        Assert.False(Interface.IsOverControl(Screen.Centre + new Vector2(150, 0)));
    }

    [Fact]
    public void ChildrenKeepToTheirAnchorsOnACanvasBeforeACamera()
    {
        var camera = Stage.Scene.AddCamera(new(3, 8, -5), Vector3.Zero);
        var panel = Stage.Scene.AddCanvas("Before", new Canvas { Camera = camera }).AddRect("Panel", 100, 100);
        var corner = panel.AddStretched("Inner", 10).AddRect("Corner", 20, 20).Anchored(Anchor.TopRight, -10, -10);

        // The size changes only after the children are placed, so they have to follow it. Half of
        // 400 by 600 is (200, 300), the inner margin of 10 leaves (190, 290), and the anchor
        // offset of -10 puts the corner's centre at (180, 280).
        panel.Rect.Size = new(400, 600);

        Assert.True(Vector2.Distance(Screen.Centre + new Vector2(180, 280), corner.Rect.ScreenBounds.Centre) < 0.1f);
        Assert.True(corner.Rect.Contains(Screen.Centre + new Vector2(185, 285)));
    }

    [Fact]
    public void AFlickedListClicksNothingGlidesOnAndReallyStops()
    {
        var view = canvas.AddStretched("List");
        var content = view.AddRect("Content", 1080, 9000).With(new Button(() => clicks++) { HeldScale = 1 });
        var list = view.Attach(new ScrollView { Content = content.Rect });

        Drag(new(540, 400), new(540, 900));
        // Read in the frame of the release, so that what the list gains afterwards is glide alone.
        // The velocity has to reach exactly zero, not merely become small, and the button under
        // the flick must not have clicked.
        var released = list.Offset;
        Seconds(3);
        Assert.True(list.Offset > released + 300);
        Assert.Equal((Vector2.Zero, 0), (list.Velocity, clicks));

        InputFeed.TurnWheel(100);
        Seconds(2);
        Assert.Equal(1, list.Position, 0.001f);
    }

    [Fact]
    public void SlidersAndTogglesFollowThePointer()
    {
        var slider = canvas.AddRect("Slider", 400, 60).Attach(new Slider { Max = 10 });
        var toggle = canvas.AddRect("Toggle", 60, 60).At(0, 300).Attach(new Toggle { Mark = canvas.Add("Mark") });

        // Only the pointer's horizontal place counts, even 500 below the slider: 100 right of
        // centre is 300 of its 400 width, so 0.75 of Max, 7.5. The second drag does not move and
        // serves as a tap on the toggle.
        Drag(Screen.Centre, Screen.Centre + new Vector2(100, -500));
        Drag(new(540, 1260), new(540, 1260));

        Assert.Equal((7.5f, true, true), (slider.Value, toggle.IsOn, toggle.Mark!.Active));
    }

    [Fact]
    public void TextWrapsAtItsWidthOrShrinksToIt()
    {
        var label = canvas
            .AddRect("Text", 300, 0)
            .Attach(new Label("one <color=#ff0000>two</color> three four five six", 40));
        // Without wrapping the text must shrink until it fits the width of 300, which also makes
        // its line lower than the full 54. With wrapping it keeps its size and takes two lines of
        // 54.
        Assert.True(label.TextSize is { X: <= 300.5f, Y: < 54 });

        label.Wraps = true;
        Assert.Equal(2 * 54, label.TextSize.Y, 0.1f);
    }

    /// <summary>
    /// Presses at the start and moves in nine steps, one frame each, from 0/8 to 8/8. The release
    /// shares a frame with the last move, so the pointer has no frame at rest before it and a flick
    /// keeps its speed.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.MoveMouse(from);
        InputFeed.PressMouse();
        for (var step = 0; step <= 8; step++)
        {
            InputFeed.MoveMouse(Vector2.Lerp(from, to, step / 8f));
            if (step == 8)
                InputFeed.ReleaseMouse();
            Frames(1);
        }
    }

    /// <summary>
    /// Four columns at a pitch of 100 start at -150. A last row of three starts at -100 when
    /// centred and at -150 when not, while eight cells fill the row and leave nothing to centre.
    /// The height is 200 in each case, for two rows.
    /// </summary>
    [Theory]
    [InlineData(false, 7, -150f)]
    [InlineData(true, 7, -100f)]
    [InlineData(true, 8, -150f)]
    public void AGridCanCentreALastRowThatIsNotFull(bool centres, int cells, float lastRowStart)
    {
        var grid = canvas.AddRect("Grid", 400, 0);
        grid.Attach(
            new Grid
            {
                Columns = 4,
                Pitch = new(100, 100),
                CentresLastRow = centres,
            }
        );
        var children = Enumerable.Range(0, cells).Select(i => grid.AddRect($"Cell {i}", 80, 80)).ToArray();
        // The cells are added after the grid was attached and no frame runs here, so the arranging
        // is asked for directly.
        grid.Get<Grid>().Arrange();

        Assert.Equal(-150, children[0].LocalPosition.X, 0.01f);
        Assert.Equal(lastRowStart, children[4].LocalPosition.X, 0.01f);
        Assert.Equal(200, grid.Rect.Size.Y, 0.01f);
    }
}
