using Velmora.Colouring;

namespace Lull.Plays.Colouring;

/// <summary>A mask level by pointer alone: every stroke traced by holding, every card coloured, then the next picture.</summary>
public sealed class GameMaskPlay : Play
{
    /// <summary>Where the finger rests while it holds the pen on its way: on the picture, clear of every control.</summary>
    public static readonly Vector2 HoldPixel = new(540, 1100);

    public override string Scene => Static.MaskScene;

    public override void Run(Player player)
    {
        player.Wait(0.3f);
        player.Shot("start");
        var level = player.The<MaskLevelManager>();
        player.ExpectEqual("LEVEL 1", player.The<MaskUIManager>().levelNumberText.Text);
        TraceAll(player, level, shots: true);
        ColourAll(player, level, shots: true);
        player.WaitUntil(() => player.Sees("Next Picture"), what: "the result card");
        player.Wait(0.6f);
        player.Shot("result");
        player.ExpectSound("success");
        player.ExpectSound("coloring");
        player.ExpectSound("tip placed");
        player.ExpectEqual(1, player.NaturalBreaks);
        player.Tap("Next Picture");
        player.WaitUntil(() => player.The<MaskUIManager>().levelNumberText.Text == "LEVEL 2", what: "the next level");
        player.Wait(1.5f);
        player.Shot("second picture");
    }

    /// <summary>Holds while the pen runs along each stroke, and lifts when it has arrived.</summary>
    public static void TraceAll(Player player, MaskLevelManager level, bool shots = false)
    {
        Trace(player, level.strokes, () => level.currentMarker, shots);
        player.WaitUntil(() => level.IsColouring, what: "the colouring phase");
    }

    /// <summary>Holds while the pen in hand runs along each of the strokes, and lifts when it has arrived.</summary>
    public static void Trace(Player player, List<StrokesManager> strokes, Func<Marker> pen, bool shots = false)
    {
        for (var index = 0; index < strokes.Count; index++)
        {
            var stroke = strokes[index];
            player.WaitUntil(
                () => pen().pen.isDrawable && pen().pen.stroke == stroke,
                what: $"the pen at stroke {index}"
            );
            player.Down(HoldPixel);
            if (shots && index == 1)
            {
                player.Wait(0.3f);
                player.Shot("tracing");
            }
            player.WaitUntil(() => stroke.isCompleted, within: 20, what: $"stroke {index} traced");
            player.Wait(0.1f);
            player.Up();
            if (shots && index == 0)
            {
                player.Wait(0.2f);
                player.Shot("praise");
            }
        }
    }

    /// <summary>Picks a colour for each card and rubs to and fro over it until the tick comes, then presses it.</summary>
    public static void ColourAll(Player player, MaskLevelManager level, bool shots = false)
    {
        var painter = level.paintController;
        for (var card = 0; card < painter.cardHolders.Count; card++)
        {
            player.WaitUntil(() => player.Sees("Colour 0"), what: $"the palette for card {card}");
            if (shots && card == 0)
                player.Shot("palette");
            if (shots && card == 1)
                player.Shot("next card");
            player.Tap($"Colour {card % 3}");
            player.Wait(1.2f);
            var holder = painter.cardHolders[card];
            Rub(player, level.currentMarker, holder.boundingCollider, () => player.Sees("Tick"));
            if (shots && card == 0)
            {
                player.Shot("coloured");
                player.TileShot(centreY: Screen.Height / 2f + GameMaskScene.PictureCentre.Y, side: 900);
            }
            player.Tap("Tick");
        }
    }

    /// <summary>Strokes to and fro over the card's box, each from where the pen is, until the tick comes.</summary>
    public static void Rub(Player player, Marker marker, Rect box, Func<bool> isDone)
    {
        var (min, max) = (player.PixelOf(box.Min.WithZ(0)), player.PixelOf(box.Max.WithZ(0)));
        for (var pass = 0; pass < 60 && !isDone(); pass++)
        {
            var row = pass * 0.37f % 1;
            var target = new Vector2(pass % 2 == 0 ? max.X : min.X, float.Lerp(min.Y, max.Y, row));
            var pen = player.PixelOf(marker.Owner);
            player.Down(HoldPixel);
            player.MoveTo(HoldPixel + target - pen);
            player.Wait(0.1f);
            player.Up();
        }
        player.Wait(0.2f);
    }
}
