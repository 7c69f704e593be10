using Lull.Game.Toys.Physics.NewtonCradle;

namespace Lull.Plays.Toys.Physics;

public sealed class NewtonCradlePlay : Play
{
    public override string Scene => "NewtonCradle";

    public override void Run(Player player)
    {
        var pendulums = Enumerable.Range(0, 5).Select(i => player.Find($"Pendulum {i}")).ToArray();
        var bobs = pendulums.Select(pendulum => pendulum.Children.First(child => child.Name == "Bob")).ToArray();
        player.Wait(0.5f);
        player.Shot("start");

        foreach (var pulled in (int[])[1])
        {
            // Pulling the last of the pulled ones aside carries the others before it along.
            var held = pendulums[pulled - 1];
            player.Down(player.PixelOf(bobs[pulled - 1]));
            player.MoveTo(player.PixelOf(Aim(held, -35)), 0.6f);
            player.Wait(0.3f);
            player.Shot($"pulled {pulled}");
            player.Up();
            var widest = new float[5];
            player.FrameEnded += Watch;
            player.Wait(0.9f);
            if (pulled == 1)
                player.TileShot(centreY: 1080, side: 1080);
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
                    widest[i] = MathF.Max(widest[i], MathF.Abs(bobs[i].Position.X - pendulums[i].Position.X));
            }
        }
    }

    private static float Rest(int index) => (index - 2) * 1.242f;

    /// <summary>Where a finger holds a pendulum swung this many degrees from hanging.</summary>
    private static Vector3 Aim(SceneObject pendulum, float degrees)
    {
        return pendulum.Position + (3.8f * Num.Direction(degrees - 90)).WithZ(0);
    }
}
