using Lull.Game.Toys.Physics.FrogPond;

namespace Lull.Plays.Toys.Physics;

public sealed class FrogPlay : Play
{
    public override string Scene => "Frog";

    public override void Run(Player player)
    {
        var toy = player.The<LotusWaterGameController>();
        player.Wait(1.2f);
        player.Shot("pond");
        player.TileShot(centreY: 960, side: 1000);

        // A stroke across open water leaves ripples behind it.
        player.Down(new Vector2(380, 1360));
        player.MoveTo(new Vector2(720, 1300), 0.4f);
        player.MoveTo(new Vector2(560, 700), 0.5f);
        player.Shot("stroke");
        player.Up();
        player.Expect(player.All<RippleSfx>().Count >= 3, "the stroke leaves ripples");
        player.ExpectSound("pond plip");

        // The frog's pad is taken hold of: the frog leaps off, and the pad follows the finger.
        var frog = player.The<Frog>();
        var pad = player.All<LotusDrag>().Single(lotus => lotus.frog == frog);
        var start = player.PixelOf(pad.Owner);
        player.Down(start);
        player.Wait(0.3f);
        player.Shot("leap");
        player.MoveTo(start + new Vector2(-150, -380), 0.8f);
        player.Wait(0.4f);
        player.Expect(Vector2.Distance(player.PixelOf(pad.Owner), start) > 200, "the pad follows the finger");
        player.Up();
        player.ExpectSound("frog croak");
        player.Expect(!frog.Owner.Active, "the frog has gone into the water");

        // Another pad pushed into its neighbour bumps it with a soft knock.
        var other = player
            .All<LotusDrag>()
            .Where(lotus => lotus != pad)
            .OrderBy(lotus => Vector3.Distance(lotus.Owner.Position, pad.Owner.Position))
            .First();
        player.Down(player.PixelOf(other.Owner));
        player.MoveTo(player.PixelOf(pad.Owner), 0.8f);
        player.Wait(0.4f);
        player.Up();
        player.ExpectSound("pad bump");
        player.Wait(1.5f);
        player.Shot("drifting");
        player.Expect(toy.currentJoint is null, "nothing is held");
    }
}
