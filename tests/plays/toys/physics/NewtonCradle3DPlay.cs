using Lull.Game.Toys.Physics.NewtonCradle;

namespace Lull.Plays.Toys.Physics;

public sealed class NewtonCradle3DPlay : Play
{
    public override string Scene => NewtonCradleScene.SolidScene;

    public override void Run(Player player)
    {
        var balls = Enumerable.Range(0, 5).Select(i => player.Find($"{i}").Children[0].Children[0]).ToArray();
        var rests = balls.Select(ball => ball.Position.X).ToArray();
        player.Wait(0.5f);
        player.Shot("start");

        foreach (var pulled in (int[])[1])
        {
            var held = balls[pulled - 1];
            var pivot = held.Parent!.Position;
            player.Down(player.PixelOf(held));
            player.MoveTo(player.PixelOf(pivot + 4 * Num.Direction(-125).WithZ(0)), 0.6f);
            player.Wait(0.6f);
            player.Shot($"pulled {pulled}");
            player.Up();
            var widest = new float[5];
            player.FrameEnded += Watch;
            player.Wait(0.6f);
            if (pulled == 1)
                player.TileShot(centreY: 1000, side: 1080);
            player.Shot($"thrown {pulled}");
            player.Wait(6);
            player.FrameEnded -= Watch;
            player.ExpectSound("cradle knock");
            player.Expect(
                widest
                    .Index()
                    .All(ball => ball.Index > 4 - pulled ? ball.Item > 0.8f : ball.Index < pulled || ball.Item < 0.25f),
                $"{pulled} in throws {pulled} out: {string.Join(", ", widest)}"
            );
            player.Wait(2);

            void Watch()
            {
                for (var i = 0; i < 5; i++)
                    widest[i] = MathF.Max(widest[i], MathF.Abs(balls[i].Position.X - rests[i]));
            }
        }
    }
}
