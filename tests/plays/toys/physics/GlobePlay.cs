using Lull.Game.Toys.Physics.Globe;

namespace Lull.Plays.Toys.Physics;

public sealed class GlobePlay : Play
{
    public override string Scene => "Globe";

    /// <summary>The middle of the globe on the screen, and a spot on the desk beside its foot.</summary>
    private static readonly Vector2 Globe = new(540, 1080);

    private static readonly Vector2 Desk = new(920, 560);

    public override void Run(Player player)
    {
        var toy = player.The<GlobeController>();
        player.Wait(0.4f);
        player.Shot("globe");

        // A slow drag on the globe turns it under the finger; the short swipe barely flicks it.
        var before = toy.globe.Rotation;
        player.Down(Globe - new Vector2(140, 0));
        player.MoveTo(Globe + new Vector2(140, 0), 0.6f);
        player.Shot("turning");
        player.Expect(Turn.DegreesBetween(before, toy.globe.Rotation) > 40, "the drag turns the globe");
        player.Up();
        player.Wait(0.2f);
        player.Expect(Spin(toy) is > 0 and < 4, "the first swipe sets it turning slowly to the right");
        player.ExpectSound("globe whirr");

        // Later flicks spin it harder, until it whirrs.
        for (var flick = 0; flick < 3; flick++)
        {
            Flick(player, Globe - new Vector2(260, 0), Globe + new Vector2(260, 0));
            player.Wait(0.3f);
        }
        player.Expect(Spin(toy) > 10, "later flicks set it whirring");
        player.Shot("whirring");
        player.TileShot(centreY: 1120, side: 1080);

        // A touch on the globe pauses the whirr, and the globe coasts on beneath the finger.
        player.Down(Globe);
        player.Wait(0.2f);
        player.Expect(!toy.blobeFx.IsPlaying, "a touch on the globe pauses its whirr");
        player.Expect(Spin(toy) > 8, "a touch does not stop the spin");
        player.Up();
        player.Expect(toy.blobeFx.IsPlaying || !Settings.Sound, "the lift plays it again");

        // A swipe to the left that begins on the desk still flicks the globe, the other way.
        var fast = Spin(toy);
        for (var flick = 0; flick < 2; flick++)
            Flick(player, Desk, Desk - new Vector2(700, 0));
        player.Wait(0.2f);
        player.Expect(Spin(toy) < -fast / 2, "a swipe to the left spins it back the other way");
        player.Shot("reversed");

        // Left alone, it runs down over many seconds, and its whirr with it.
        var spinning = MathF.Abs(Spin(toy));
        var loud = toy.blobeFx.Volume;
        player.Wait(4);
        player.Expect(MathF.Abs(Spin(toy)) is var slow && slow < spinning / 2 && slow > 0.5f, "it coasts and slows");
        player.Expect(toy.blobeFx.Volume < loud, "the whirr fades as it slows");
        player.Shot("coasting");
    }

    /// <summary>The globe's spin, in radians a second; positive carries its front to the right.</summary>
    private static float Spin(GlobeController toy) => toy.rigid.AngularVelocity.X;

    /// <summary>An ordinary flick, quick and straight.</summary>
    private static void Flick(Player player, Vector2 from, Vector2 to)
    {
        player.Down(from);
        player.MoveTo(to, 0.12f);
        player.Up();
    }
}
