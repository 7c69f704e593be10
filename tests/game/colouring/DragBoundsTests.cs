/*
 * Drags a pen with a held pointer and checks that it moves by the finger's travel, stays inside
 * its bounds and ignores the finger when markers are not allowed. The waits after each move give
 * the pen time to catch up.
 */
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

public sealed class DragBoundsTests : GameTest
{
    [Fact]
    public void ThePenKeepsItsDistanceToTheFingerAndStaysInItsBox()
    {
        DragBounds? drag = null;
        Open(scene =>
        {
            scene.AddFlatCamera();
            drag = scene
                .Add("Pen")
                .At(1, 1, 0)
                .Attach(new DragBounds { bounds = Rect.Between(new(0), new(2)), dragSpeed = 0.35f });
        });
        // A static switch that the drag depends on; the last part turns it off and expects the pen
        // to stay put.
        Static.isMarkerAllowed = true;
        var pen = drag!.Owner;

        Player.Down(new(100, 300));
        Player.Wait(0.3f);
        Assert.Equal(new Vector2(1, 1), pen.Position.XY);

        // 50 pixels move the pen by 0.5, so 100 pixels make one unit. The later move to x = 900
        // would take it to 9, but the box stops it at 2.
        Player.MoveTo(new(150, 300), seconds: 0.2f);
        Player.Wait(0.5f);
        Assert.Equal(1.5f, pen.Position.X, 2);

        Player.MoveTo(new(900, 1700), seconds: 0.3f);
        Player.Wait(0.5f);
        Assert.Equal(2, pen.Position.X, 3);
        Assert.Equal(2, pen.Position.Y, 3);
        Player.Up();

        Static.isMarkerAllowed = false;
        var resting = pen.Position;
        Player.Drag(new(500, 500), new(100, 100), seconds: 0.3f);
        Assert.Equal(resting, pen.Position);
    }
}
