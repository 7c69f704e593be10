using Lull.Game.Toys.Cut.DalgonaCarving;

namespace Lull.Plays.Toys.Cut;

public sealed class DalgonaCarvingPlay : Play
{
    public override string Scene => "DalgonaCarving";

    /// <summary>The circle stamped in the first candy, in pixels.</summary>
    public const float CircleRadius = 150;

    public override void Run(Player player)
    {
        var toy = player.The<CandyCarveController>();
        player.Wait(0.4f);
        player.Shot("candy");

        // The needle, taken up at its point, is drawn once round the line: every piece snaps off and the circle is free.
        var first = toy.spanwedObj;
        Trace(
            player,
            toy,
            CircleRadius,
            halfway: () =>
            {
                player.Shot("carving");
                player.TileShot(centreY: 1160, side: 860);
            }
        );
        player.ExpectSound("candy scrape");
        player.ExpectSound("candy snap");
        player.WaitUntil(() => toy.isDone, within: 1.5f, what: "the freed circle has swollen");
        player.Shot("freed");
        player.ExpectSound("candy freed");
        player.WaitUntil(() => toy.spanwedObj != first && !toy.isDone, within: 2, what: "the next candy comes");
        player.ExpectEqual(1, player.NaturalBreaks);
        player.ExpectEqual(0, toy.dots.Count);

        // The next candy: scratched round inside the line, through the shape itself, it breaks and is laid out again.
        var second = toy.spanwedObj;
        Trace(player, toy, CircleRadius / 2, halfway: null);
        player.WaitUntil(() => toy.candy!.innerBreak, within: 0.5f, what: "the shape breaks");
        player.Shot("shape broken");
        player.WaitUntil(() => toy.spanwedObj != second && !toy.isDone, within: 2.5f, what: "the same candy again");
        player.ExpectEqual(0, toy.currentIndex);
        player.ExpectEqual(2, player.NaturalBreaks);

        // A locked candy comes after its video, and stays unlocked.
        player.PickItem(2);
        player.WaitUntil(() => toy.currentIndex == 2, within: 1, what: "the star is laid out");
        player.ExpectEqual(1, Prefs.GetInt("Candy2"));
        player.Wait(0.3f);
        player.Shot("star");
    }

    /// <summary>
    /// Takes the needle up at its point and draws it round the candy's middle at a radius, from where it starts on the
    /// right, at a hand's pace: about a second and a half a turn.
    /// </summary>
    public static void Trace(Player player, CandyCarveController toy, float radius, Action? halfway)
    {
        var middle = player.PixelOf(toy.spanwedObj!);
        var needle = player.PixelOf(toy.needle_transform);
        player.Down(needle);
        player.MoveTo(middle + new Vector2(radius, 0), 0.15f);
        for (var i = 1; i <= 72; i++)
        {
            var angle = i * MathF.Tau / 72;
            player.MoveTo(middle + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, 0.02f);
            if (i == 36)
                halfway?.Invoke();
        }
        player.Up();
    }
}
