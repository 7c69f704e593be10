using Lull.Game.Toys.Cut.ScreenBreaking;

namespace Lull.Plays.Toys.Cut;

public sealed class ScreenBreakingPlay : Play
{
    public override string Scene => "ScreenBreaking";

    public override void Run(Player player)
    {
        player.Wait(0.5f);
        player.Shot("pane");

        player.Tap(new Vector2(560, 1100));
        player.ExpectSound("glass crack");
        player.ExpectEqual(1, Cracks(player).Count);
        var first = Cracks(player)[0];
        player.Expect(Vector2.Distance(player.PixelOf(first), new(560, 1100)) < 2, "the crack lies under the finger");
        player.Wait(0.15f);
        player.Shot("first crack");

        // A finger that slides on over the glass makes no more cracks than its first touch.
        player.Down(new(300, 700));
        player.MoveTo(new(800, 1500), 0.4f);
        player.Up();
        player.ExpectEqual(2, Cracks(player).Count);

        // A hand taps here and there, and the cracks overlap.
        Vector2[] taps = [new(260, 1500), new(820, 760), new(430, 520), new(700, 1420), new(520, 960), new(880, 1180)];
        foreach (var tap in taps)
        {
            player.Tap(tap);
            player.Wait(0.2f);
        }
        player.ExpectEqual(8, Cracks(player).Count);
        player.Wait(0.2f);
        player.Shot("cracked all over");
        player.TileShot(centreY: 1000, side: 1000);

        // Each crack lingers, then fades and goes back to the pool, ready to be used again.
        player.WaitUntil(() => !first.Active, within: 8, what: "the first crack fades away");
        player.WaitUntil(() => Cracks(player).Count == 0, within: 4, what: "every crack has faded away");
        player.Shot("whole again");
        player.Tap(new Vector2(540, 960));
        player.ExpectEqual(1, Cracks(player).Count);
    }

    private static List<SceneObject> Cracks(Player player) =>
        [.. player.All<BreakScreenEvent>().Select(crack => crack.Owner).Where(o => o.Tag == BreakTheScreen.CrackPool)];
}
