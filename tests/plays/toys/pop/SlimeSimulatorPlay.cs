/*
 * Tours the slime toy: kneading the first slime, picking a free and a locked recipe, making a new
 * slime in the creator, brightening a picture and playing nature loops. Knead makes the strokes,
 * Deepest reads the dent from the grid and Pick changes the recipe. The steps depend on one
 * another, since each tap by name needs the panel opened before it, and the slime kept in the
 * creator shifts the row that the later checks read.
 */
using Lull.Game.Toys.Pop.SlimeSimulator;

namespace Lull.Plays.Toys.Pop;

public sealed class SlimeSimulatorPlay : Play
{
    public override string Scene => "SlimeSimulator";

    public override void Run(Player player)
    {
        var simulator = player.The<UISimulator>();
        var grid = player.The<SpringGrid>();
        player.Wait(0.6f);
        player.Shot("slime");

        // A slow kneading stroke smears the slime and squelches all along.
        Knead(player, 0);
        player.ExpectSound("slime squelch");
        player.Expect(Deepest(grid) > 0.3f, "the finger dents the sheet");
        player.Wait(0.2f);
        player.Shot("kneaded");

        // It settles, then holds the dents it was left with.
        player.Wait(10.5f);
        var settled = Deepest(grid);
        player.Wait(1);
        // The two readings must match exactly, so the sheet has to be fully at rest by now and not
        // merely slow.
        player.ExpectEqual(settled, Deepest(grid));

        // A thicker recipe, picked from the row, and a locked one behind a video.
        Pick(player, simulator, 3);
        player.ExpectEqual(3, simulator.Shown);
        player.Wait(0.3f);
        Knead(player, 3);
        player.Shot("thick");
        player.TileShot(centreY: 1100, side: 1080);
        Pick(player, simulator, 4);
        player.ExpectEqual(4, simulator.Shown);
        player.Wait(0.3f);
        Knead(player, 4);
        player.Shot("galaxy");

        // Back to the panels' menu; a slime of one's own, made in four steps and kept at the front of the row.
        player.Tap("Back");
        player.Wait(0.3f);
        player.Shot("menu");
        player.Tap("Creator");
        var creator = player.The<UICreate>();
        player.Tap("Thick");
        player.Tap("Continue");
        player.Tap("Color 2");
        Knead(player, 5);
        player.Shot("creator colour");
        player.Tap("Continue");
        player.Tap("Decoration 1");
        player.Wait(0.2f);
        player.Shot("creator sprinkles");
        player.Tap("Continue");
        player.Tap("Next Sound");
        // The creator shows the label "Water", while the kept recipe stores the sound as "waves",
        // as checked further down.
        player.ExpectEqual("Water", creator.m_curText.Text);
        player.Tap("Continue");
        player.Wait(0.3f);
        player.Shot("creator done");
        // Counted before the slime is kept, so that the wait below can tell the row has grown by
        // one.
        var recipes = Global.m_slimeData.m_slimeList.Count;
        player.Tap("Keep it");
        player.WaitUntil(() => simulator.m_contentsList.Count == recipes + 1, what: "the new slime heads the row");
        player.ExpectEqual("waves", Global.m_slimeData.m_slimeList[0].m_strSound);
        player.Wait(0.3f);
        Knead(player, 1);
        player.ExpectSound("slime slosh");
        player.Shot("own slime");

        // A dim picture, stroked brighter.
        player.Tap("Back");
        player.Tap("Stroke");
        player.Wait(0.3f);
        player.Tap("Picture 1");
        player.Sweep([new(200, 1500), new(880, 1300), new(200, 1100), new(880, 900), new(300, 700)], 1200);
        player.Shot("stroked");
        player.Tap("Close");

        // Nature loops.
        player.Tap("Nature");
        player.Tap("Rain");
        player.Wait(0.5f);
        player.ExpectSound("rain loop");
        player.Shot("sounds");
        player.Tap("Fire");
        player.Wait(0.5f);
        player.ExpectSound("fire loop");
        player.Tap("Close");
        player.Tap("Simulator");
        // The row is ready once it has as many cells as there are stored recipes; Shown is read
        // only after that.
        player.WaitUntil(() => simulator.m_contentsList.Count == Global.m_slimeData.m_slimeList.Count);
        player.ExpectEqual(0, simulator.Shown);
    }

    private static void Knead(Player player, int seed)
    {
        // A higher seed narrows the stroke by 20 pixels on each side, so successive slimes are
        // kneaded along different lines: seed 0 runs between 240 and 840, seed 5 between 340 and
        // 740. The sides would meet at 540 with seed 15.
        var (left, right) = (240 + 20 * seed, 840 - 20 * seed);
        player.Sweep(
            [new(left, 1100), new(right, 1250), new(right - 60, 800), new(left + 80, 950), new(540, 1400)],
            900
        );
    }

    private static void Pick(Player player, UISimulator simulator, int index)
    {
        var cell = simulator.m_contentsList[index];
        // Read before the tap, so the decision to watch a video rests on the state the tap met.
        var isLocked = cell.Lock.Active;
        player.Tap(cell.Owner);
        if (isLocked)
            player.WatchVideo();
        player.WaitUntil(() => simulator.Shown == index, what: "the picked slime is in the bowl");
    }

    /// <summary>
    /// The largest Z among the grid points. It starts from 0, so a sheet with no point above that,
    /// or with no points, gives 0.
    /// </summary>
    private static float Deepest(SpringGrid grid)
    {
        var deepest = 0f;
        foreach (var point in grid.GridPoints)
            deepest = MathF.Max(deepest, point.m_Position.Z);
        return deepest;
    }
}
