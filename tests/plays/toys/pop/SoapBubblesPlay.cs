using Lull.Game.Toys.Pop.SoapBubbles;

namespace Lull.Plays.Toys.Pop;

public sealed class SoapBubblesPlay : Play
{
    public override string Scene => "SoapBubbles";

    public override void Run(Player player)
    {
        var toy = player.The<SpawnManager>();
        player.ExpectEqual("0", toy.countertxt.Text);
        player.Wait(5);
        player.Shot("rising");
        player.TileShot(centreY: 900, side: 960);

        var first = OnScreen(player).First();
        player.Tap(first);
        player.ExpectEqual("1", toy.countertxt.Text);
        player.ExpectSound("soap bubble plip");
        player.Expect(first.IsDestroyed, "the bubble is gone");
        player.Wait(0.05f);
        player.Shot("burst");

        // Sweeps back and forth across the lower half, where the bubbles are thickest, as a hand would.
        for (var pass = 0; pass < 12 && int.Parse(toy.countertxt.Text) < 6; pass++)
        {
            var (from, to) = pass % 2 == 0 ? (60f, 1020f) : (1020f, 60f);
            player.Sweep([new(from, 300 + 90 * (pass % 4)), new(to, 420 + 90 * (pass % 4))]);
        }
        player.Wait(0.05f);
        player.Shot("popping");
        player.Expect(int.Parse(toy.countertxt.Text) >= 6, "sweeps burst several");

        // Bubbles that rise out of sight are let go, so the count of live ones stays level.
        player.Wait(20);
        player.Expect(player.All<BubbleClick>().Count < 40, "bubbles leave once out of sight");
        player.Shot("later");
    }

    private static IEnumerable<SceneObject> OnScreen(Player player) =>
        player
            .All<BubbleClick>()
            .Select(bubble => bubble.Owner)
            .Where(bubble => player.PixelOf(bubble) is { Y: > 400 and < 1500, X: > 150 and < 930 })
            .OrderBy(bubble => bubble.Position.Y);
}
