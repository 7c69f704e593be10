using Velmora.Colouring;

namespace Lull.Plays.Colouring;

/// <summary>A hub picture by pointer alone: the outline traced, every area rubbed full of colour, then the next picture.</summary>
public sealed class GameHubPlay : Play
{
    public override string Scene => Static.HubScene;

    public override void Run(Player player)
    {
        player.Wait(0.3f);
        player.Shot("start");
        var level = player.The<LevelManager>();
        TraceAndColour(player, level, shots: true);
        player.WaitUntil(() => player.Sees("Next Picture"), what: "the result card");
        player.Wait(0.6f);
        player.Shot("result");
        player.ExpectSound("success");
        player.ExpectSound("coloring");
        player.Tap("Next Picture");
        player.WaitUntil(() => player.The<LevelManager>().Owner.Name == "Level 1-turtle", what: "the next picture");
        player.Wait(1.5f);
        player.Shot("second picture");
        player.Tap("Levels");
        player.WaitUntil(() => Stage.Scene.Name == Static.MaskScene, what: "the levels");
    }

    /// <summary>Traces the whole outline, then colours every area.</summary>
    public static void TraceAndColour(Player player, LevelManager level, bool shots = false)
    {
        GameMaskPlay.Trace(player, level.strokes, level.currentMarker, shots);
        player.WaitUntil(() => level.IsColouring, what: "the colouring phase");
        ColourAll(player, level, shots);
    }

    /// <summary>Picks a colour for each area and rubs to and fro over it until the tick comes, then presses it.</summary>
    public static void ColourAll(Player player, LevelManager level, bool shots = false)
    {
        var painter = level.paintController;
        for (var card = 0; card < painter.cardHolders.Count; card++)
        {
            player.WaitUntil(() => player.Sees("Colour 0"), what: $"the palette for area {card}");
            player.Tap($"Colour {card % 3}");
            player.Wait(0.8f);
            var box = painter.cardHolders[card].boundingCollider;
            GameMaskPlay.Rub(player, level.currentMarker, box, () => player.Sees("Tick"));
            if (shots && card == 0)
                player.Shot("coloured");
            player.Tap("Tick");
        }
    }
}
