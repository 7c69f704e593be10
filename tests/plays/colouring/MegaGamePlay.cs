using Velmora.Colouring;
using Velmora.Colouring.Mega;

namespace Lull.Plays.Colouring;

/// <summary>
/// A mega picture by pointer alone: a few areas rubbed full of colour, back to the hub part-way, the picture chosen
/// again from the hub's gallery and found where it was left, then finished, and on to the hub; there a shut picture is
/// opened by a video and begun, and the finished one is looked at once more.
/// </summary>
public sealed class MegaGamePlay : Play
{
    /// <summary>The areas coloured before the player leaves.</summary>
    private const int FirstVisit = 2;

    public override string Scene => Static.MegaScene;

    public override void Run(Player player)
    {
        player.Wait(0.3f);
        player.Shot("start");
        var level = player.The<MegaLevel>();
        ColourAreas(player, level, FirstVisit, shots: true);
        player.Tap("Back");
        player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
        player.WaitUntil(() => player.Sees("Mega 0"), what: "the mega gallery, open again");
        player.Wait(0.4f);
        player.Shot("gallery");
        player.Tap("Mega 0");
        player.WaitUntil(() => Stage.Scene.Name == Static.MegaScene, what: "the mega picture again");
        level = player.The<MegaLevel>();
        player.ExpectEqual(FirstVisit, level.index);
        player.Wait(0.8f);
        player.Shot("where it was left");
        ColourAreas(player, level, level.cardHolders.Length - FirstVisit);
        player.WaitUntil(() => player.Sees("Next Picture"), what: "the finished picture");
        player.Wait(1.2f);
        player.Shot("finished");
        player.ExpectSound("success");
        player.ExpectSound("coloring");
        player.Tap("Next Picture");
        player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
        player.WaitUntil(() => player.Sees("Mega 0"), what: "the mega gallery");
        player.Wait(0.4f);
        player.Shot("gallery with the finished picture");

        // The second picture is shut until a later level; its lock opens it for a video.
        var locked = player.The<ChallengeMode>().Btns[1].Children[1];
        player.Tap(locked);
        player.WatchVideo();
        player.WaitUntil(() => Stage.Scene.Name == Static.MegaScene, what: "the second picture");
        level = player.The<MegaLevel>();
        player.ExpectEqual("Mega 1-lighthouse", level.Owner.Name);
        ColourAreas(player, level, 1);
        player.Wait(0.8f);
        player.Shot("second picture");
        player.Tap("Back");
        player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");

        // A finished picture shows whole at once, with nothing left to do.
        player.WaitUntil(() => player.Sees("Mega 0"), what: "the mega gallery");
        player.Tap("Mega 0");
        player.WaitUntil(() => Stage.Scene.Name == Static.MegaScene, what: "the finished picture");
        player.Wait(0.5f);
        player.Expect(!player.Sees("Tick") && !player.Sees("Booster"), "the finished picture has no tick nor booster");
        player.Tap("Back");
        player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
    }

    /// <summary>Rubs to and fro over each of the next areas until the tick comes, and presses it.</summary>
    public static void ColourAreas(Player player, MegaLevel level, int count, bool shots = false)
    {
        for (var done = 0; done < count; done++)
        {
            var area = level.index;
            player.WaitUntil(() => level.isChecking && level.megaDrag.isAllowed, what: $"the pen at area {area}");
            player.Wait(0.4f);
            GameMaskPlay.Rub(player, level.marker, level.cardHolders[area].boundingCollider, () => player.Sees("Tick"));
            if (shots && done == 0)
                player.Shot("coloured");
            player.Tap("Tick");
        }
    }
}
