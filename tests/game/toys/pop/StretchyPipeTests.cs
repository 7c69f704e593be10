/*
 * Pulls at the tube with one finger and checks the hold, the creak and the limits of the stretch.
 * Holding and creaking are separate states: the hold lasts until the finger lifts, the creak only
 * while it moves.
 */
using Lull.Game.Toys.Pop.StretchyPipe;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class StretchyPipeTests : GameTest
{
    private PipController Tube => Player.All<PipController>().First(pipe => pipe.Owner.Active);

    /// <summary>
    /// A spot 1.4 units above the tube's origin, worked out anew at each use.
    /// </summary>
    private Vector2 Middle => Player.PixelOf(Tube.Owner.Position + new Vector3(0, 1.4f, 0));

    [Fact]
    public void ARestingFingerKeepsItsHoldButStopsTheCreak()
    {
        Open("StretchyPipe");
        Player.Down(Middle);
        Player.MoveTo(Middle + new Vector2(0, 100), 0.3f);
        Assert.True(Tube.issound);
        Player.Wait(0.3f);
        Assert.True(Tube.isMoveAble);
        Assert.False(Tube.issound);
        Player.MoveTo(Middle + new Vector2(0, 180), 0.3f);
        Assert.True(Tube.issound);
        Player.Up();
        Assert.False(Tube.isMoveAble);
    }

    [Fact]
    public void AFingerThatSlidesOntoTheTubeTakesHoldAndTheStretchKeepsToItsBounds()
    {
        Open("StretchyPipe");
        Player.Down(new Vector2(100, 1000));
        Assert.False(Tube.isMoveAble);
        Player.MoveTo(Middle, 0.3f);
        Assert.True(Tube.isMoveAble);
        Player.Up();

        // A drag moves the stretch further the higher up the screen it is, and a few strokes reach either end.
        var (high, low) = (new Vector2(540, 1700), new Vector2(540, 700));
        // Downward strokes raise the stretch and upward ones lower it. Six are more than enough to
        // reach the end, so exact equality shows that the value is held there.
        for (var stroke = 0; stroke < 6; stroke++)
            Player.Drag(high with { Y = Middle.Y + 200 }, low, seconds: 0.5f);
        Assert.Equal(PipController.Most, Tube.f);
        for (var stroke = 0; stroke < 6; stroke++)
            Player.Drag(low, high, seconds: 0.5f);
        Assert.Equal(PipController.Least, Tube.f);
    }
}
