using Lull.Game.Toys.Physics.Bowling;
using Xunit.Abstractions;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class BowlingTests(ITestOutputHelper output) : GameTest
{
    private BowlingGameController Controller => Player.The<BowlingGameController>();

    [Theory, InlineData(0), InlineData(10), InlineData(20), InlineData(35), InlineData(50)]
    public void Probe(int dx)
    {
        Open("BowlingGame");
        Player.Tap("Play");
        Player.Wait(0.8f);
        var from = new Vector2(540, 420);
        Player.Down(from);
        Player.MoveTo(from + new Vector2(dx, 620), 0.15f);
        Player.Up();
        for (var i = 0; i < 16; i++)
        {
            Player.Wait(0.25f);
            var b = Controller.ball;
            output.WriteLine($"{i} ball {b.Position} v {Controller._ball?.Velocity} hit {Controller.hit} kin {string.Join("", Controller._pins.Select(p => p.Get<Lull.Engine.Physics3D.Body>().IsKinematic ? "k" : "d"))} up {string.Join(" ", Controller._pins.Select(p => p.Up.Y.ToString("F1")))}");
        }
    }
}
