/*
 * Taps through the videos once round, checking after each tap that exactly one surface is active.
 */
using Lull.Game.Toys.Pop.TapVideos;

namespace Lull.Plays.Toys.Pop;

public sealed class TapVideosPlay : Play
{
    public override string Scene => "TapVideos";

    public override void Run(Player player)
    {
        var toy = player.The<VideoChanger>();
        var surfaces = toy.rawimgOfVid;
        player.Wait(1.5f);
        player.Shot(surfaces[0].Name);
        player.TileShot(centreY: 960, side: 1080);
        player.ExpectSound("dreamy music");

        for (var tap = 1; tap <= surfaces.Length; tap++)
        {
            player.Tap(new Vector2(540, 900 + tap * 40));
            player.Wait(1.2f);
            // With three surfaces the taps show 1, 2 and then 0; the wrap back to 0 takes no
            // picture, having had one at the start.
            var shown = tap % surfaces.Length;
            player.Expect(
                surfaces.Index().All(surface => surface.Item.Active == (surface.Index == shown)),
                $"only {surfaces[shown].Name} shows"
            );
            if (shown != 0)
                player.Shot(surfaces[shown].Name);
        }
    }
}
