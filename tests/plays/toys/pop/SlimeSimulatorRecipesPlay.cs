/*
 * Goes through the whole recipe row in one run. For each cell it scrolls the thumbnail into reach,
 * taps it, watches a video if it was locked, waits for the slime to be shown and then dents it.
 * The grid is looked up once and read after every stroke.
 */
using Lull.Game.Toys.Pop.SlimeSimulator;

namespace Lull.Plays.Toys.Pop;

/// <summary>Every recipe in the row, picked by its thumbnail (a locked one after its video) and dented once.</summary>
public sealed class SlimeSimulatorRecipesPlay : Play
{
    public override string Scene => "SlimeSimulator";

    public override string Name => "SlimeSimulatorRecipes";

    public override void Run(Player player)
    {
        var simulator = player.The<UISimulator>();
        var grid = player.The<SpringGrid>();
        player.Wait(0.6f);
        var recipes = simulator.m_contentsList.Count;
        // Pins the length of the row, so a recipe added or dropped fails here instead of passing
        // unnoticed.
        player.ExpectEqual(14, recipes);
        for (var index = 0; index < recipes; index++)
        {
            var cell = simulator.m_contentsList[index];
            BringIntoView(player, cell);
            var isLocked = cell.Lock.Active;
            player.Tap(cell.Owner);
            if (isLocked)
                player.WatchVideo();
            player.WaitUntil(() => simulator.Shown == index, what: $"recipe {index} is in the bowl");
            player.Wait(0.3f);
            player.Sweep([new(300, 1000), new(760, 1150), new(560, 1350)], 900);
            player.Expect(Deepest(grid) > 0.2f, $"the finger dents recipe {index}");
            player.Wait(0.2f);
            // Two digits keep the pictures in order by name, with "recipe 02" before "recipe 10".
            player.Shot($"recipe {index:00}");
        }
    }

    /// <summary>Drags the row along until the thumbnail stands clear of its ends.</summary>
    private static void BringIntoView(Player player, Cell cell)
    {
        for (var tries = 0; tries < 12; tries++)
        {
            var pixel = player.PixelOf(cell.Owner);
            if (pixel.X is > 60 and < 1020)
                return;
            // A thumbnail at 1020 or beyond is pulled left, from 540 to 180; one at 60 or less is
            // pulled right, from 540 to 900.
            var step = pixel.X >= 1020 ? -360 : 360;
            player.Drag(new(540, pixel.Y), new(540 + step, pixel.Y), 0.35f);
            player.Wait(0.6f);
        }
        // Reached only when twelve drags were not enough, and then fails the run.
        player.Expect(false, "the thumbnail scrolls into view");
    }

    private static float Deepest(SpringGrid grid)
    {
        var deepest = 0f;
        foreach (var point in grid.GridPoints)
            deepest = MathF.Max(deepest, point.m_Position.Z);
        return deepest;
    }
}
