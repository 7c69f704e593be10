/*
 * Pops a wall of twelve balloons by tap and by sweep, checking the running mark after each stage
 * and that a fresh wall follows. Targets come from Whole, which lists the pixels of balloons whose
 * sprite is still enabled, so a new call gives what is left while an older list keeps the popped
 * places too.
 */
using Lull.Game.Toys.Pop.Balloons;

namespace Lull.Plays.Toys.Pop;

public sealed class BalloonsPlay : Play
{
    public override string Scene => "Balloons";

    public override void Run(Player player)
    {
        var toy = player.The<BalloonSpawner>();
        player.Wait(0.6f);
        player.Shot("start");
        player.TileShot(centreY: 1240, side: 1080);
        var wall = Whole(player);
        player.ExpectEqual(12, wall.Count);
        var breaks = player.NaturalBreaks;

        player.Tap(wall[0]);
        player.ExpectEqual("1", toy.MarksText.Text);
        player.Expect(!Settings.Sound || player.Heard.Any(clip => clip.StartsWith("balloon bang")), "a bang");
        // Its cell is empty now: a second tap there pops nothing.
        player.Tap(wall[0]);
        player.ExpectEqual("1", toy.MarksText.Text);

        // One sweep along the top row, and one back along the second.
        player.Sweep(wall.Skip(1).Take(3));
        // With rows of four, this takes wall[4] to wall[7] from right to left: 1 tapped + 3 + 4 =
        // 8 marks.
        player.Sweep(wall.Skip(4).Take(4).Reverse());
        player.ExpectEqual("8", toy.MarksText.Text);
        player.Wait(0.05f);
        player.Shot("popping");

        player.Sweep(Whole(player));
        player.ExpectEqual("12", toy.MarksText.Text);
        // Clearing the wall does not count as a natural break at once; the count goes up by one
        // when the fresh wall stands.
        player.ExpectEqual(breaks, player.NaturalBreaks);
        player.WaitUntil(() => Whole(player).Count == 12, what: "a fresh wall");
        player.ExpectEqual(breaks + 1, player.NaturalBreaks);
        player.Wait(0.6f);
        player.Shot("fresh wall");

        player.Wait(1);
        player.ExpectEqual(12, player.All<BalloonClick>().Count);
        player.Sweep(Whole(player).Take(3));
        // Marks carry over from wall to wall: 12 + 3 = 15.
        player.ExpectEqual("15", toy.MarksText.Text);
    }

    /// <summary>The balloons not yet popped, row by row from the top, each row from the left.</summary>
    private static List<Vector2> Whole(Player player) =>
        [
            .. player
                .All<BalloonClick>()
                .Where(balloon => balloon.sr.Enabled)
                .OrderByDescending(balloon => MathF.Round(balloon.Owner.Position.Y, 1))
                .ThenBy(balloon => balloon.Owner.Position.X)
                .Select(balloon => player.PixelOf(balloon.Owner)),
        ];
}
