/*
 * Stretches a tube to its limit, squashes it again, then does a shorter pull on an unlocked one.
 * The tube's f falls as it is stretched, down to PipController.Least, and rises as it is squashed.
 * All strokes start from one pixel on the tube, measured once at the beginning.
 */
using Lull.Game.Toys.Pop.StretchyPipe;

namespace Lull.Plays.Toys.Pop;

public sealed class StretchyPipePlay : Play
{
    public override string Scene => "StretchyPipe";

    public override void Run(Player player)
    {
        var tube = player.All<PipController>().First(pipe => pipe.Owner.Active);
        player.Wait(0.4f);
        player.Shot("standing");
        var middle = player.PixelOf(tube.Owner.Position + new Vector3(0, 1.4f, 0));

        player.Down(middle);
        player.MoveTo(middle + new Vector2(0, 380), 0.8f);
        player.Expect(tube.f < 50, "dragging up stretches the tube");
        player.ExpectSound("pipe creak");
        player.Shot("stretching");
        player.TileShot(centreY: 1000, side: 1080);
        player.MoveTo(middle + new Vector2(0, 700), 1.5f);
        // Each stroke up the tube stretches it further, until it will go no further.
        for (var stroke = 0; stroke < 6 && tube.f > PipController.Least; stroke++)
        {
            // Lifting and pressing at the middle again gives each stroke its full 700 pixels. The
            // last one is left held, because the squash below goes on from it.
            player.Up();
            player.Down(middle);
            player.MoveTo(middle + new Vector2(0, 700), 0.8f);
        }
        player.Wait(0.3f);
        player.ExpectEqual(PipController.Least, tube.f);
        player.Expect(!tube.issound, "at its limit the creak stops");
        player.MoveTo(middle - new Vector2(0, 380), 2);
        player.MoveTo(middle - new Vector2(0, 400), 1);
        player.Shot("squashed");
        player.Up();
        player.Expect(tube.f > PipController.Least + 10, "dragging down squashes it");

        player.PickItem(2);
        player.WaitUntil(() =>
            player.All<PipController>().Any(pipe => pipe.Owner.Active && pipe.Owner.Name == "Sunset")
        );
        // Looked up again, as tube still refers to the pipe shown at the start.
        var sunset = player.All<PipController>().First(pipe => pipe.Owner.Active);
        player.Down(middle);
        player.MoveTo(middle + new Vector2(0, 500), 1);
        player.Up();
        player.Wait(0.2f);
        player.Shot("sunset");
        player.Expect(sunset.f < 50, "the unlocked tube stretches too");
    }
}
