using Lull.Game.Toys.Gadget.Xylophone;

namespace Lull.Plays.Toys.Gadget;

public sealed class XylophonePlay : Play
{
    public override string Scene => "Xylophone";

    public override void Run(Player player)
    {
        var bars = player.The<XyloPhoneManagerScript>().xyloNores;
        player.Wait(0.5f);
        player.Shot("start");

        // A little tune, one bar at a time.
        foreach (var bar in (int[])[0, 2, 4, 2, 0, 4, 7])
        {
            player.Tap(At(player, bars[bar], 0.3f));
            player.Wait(0.18f);
        }
        player.ExpectSound("xylophone 7");

        // A finger held on a bar rings it once, and its colour shows the press.
        player.Down(At(player, bars[2], -0.2f));
        player.Wait(0.08f);
        player.Shot("struck");
        player.TileShot(centreY: 920, side: 1320);
        player.Expect(bars[2].hasPlayed && bars[2].spriteRenderer.Color != Color.White, "the held bar looks pressed");
        player.Wait(0.4f);
        player.Up();
        player.Frames(1);
        player.Expect(bars.All(bar => !bar.hasPlayed && bar.spriteRenderer.Color == Color.White), "released");

        // A stroke down the bars and back is a glissando.
        var heardBefore = player.Heard.Count;
        player.Sweep([At(player, bars[0], -0.1f), At(player, bars[^1], 0.1f), At(player, bars[0], 0.1f)], speed: 2400);
        if (Settings.Sound)
            player.ExpectEqual(
                2 * bars.Length - 1,
                player.Heard.Skip(heardBefore).Count(clip => clip.StartsWith("xylophone", StringComparison.Ordinal)),
                "every bar rings on the way down, and again on the way up"
            );
        player.Wait(0.3f);

        // Two fingers: one latched with the right button, the mouse on another bar.
        player.Latch(At(player, bars[0], 0));
        player.Tap(At(player, bars[4], 0));
        player.Latch(At(player, bars[0], 0));
        player.Wait(0.6f);
        player.Shot("after");
    }

    /// <summary>A point on a bar, a share of its half-length from the middle.</summary>
    private static Vector2 At(Player player, XyloNotes bar, float along) =>
        player.PixelOf(bar.Owner) + new Vector2(along * bar.Owner.Get<BoxCollider2D>().Size.X * 50, 0);
}
