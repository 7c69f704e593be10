using Velmora.Colouring;

namespace Lull.Plays.Colouring;

/// <summary>
/// A picture rubbed into colour with the wand, back to the hub, where the gallery shows it finished, and a locked
/// picture opened there by a video and played.
/// </summary>
public sealed class GameMagicPlay : Play
{
    public override string Scene => Static.MagicScene;

    public override void Run(Player player)
    {
        player.Wait(0.5f);
        player.Shot("start");
        var level = player.The<MagicLevel>();
        Rub(player, level, shots: true);
        player.WaitUntil(() => player.Sees("Back"), what: "the result");
        player.Wait(0.6f);
        player.Shot("result");
        player.ExpectEqual(1, Preferences.GetMagicLevelComplete(level.index));
        player.ExpectSound("shimmer");
        player.ExpectSound("success");
        player.Tap("Back");
        player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
        player.Wait(0.5f);
        // A picture played from the gallery before brings the gallery back by itself; the Magic button lies under it.
        if (!player.Sees("Magic Gallery"))
            player.Tap("Magic");
        player.WaitUntil(() => player.Sees("Magic Gallery"), what: "the magic gallery");
        player.Wait(0.4f);
        player.Shot("gallery");
        var gallery = player.The<MagicGallery>();
        player.Expect(
            gallery.Btns[level.index].Children[0].Get<Image>().Sprite == gallery.unblockedSprites[level.index],
            "the finished picture shows its colours"
        );
        var locked = Enumerable.Range(0, gallery.RewBtn.Length).First(i => gallery.RewBtn[i].Active);
        player.Tap(gallery.RewBtn[locked]);
        player.WatchVideo();
        player.Expect(MagicGallery.IsUnlocked(locked) && !gallery.RewBtn[locked].Active, "the video opens a picture");
        player.Tap($"Magic {locked}");
        player.WaitUntil(() => Stage.Scene.Name == Static.MagicScene, what: "the opened picture");
        player.ExpectEqual(locked, player.The<MagicLevel>().index);
        player.Wait(0.5f);
        player.Shot("next picture");
    }

    /// <summary>Strokes to and fro across the picture, row under row, until it is whole.</summary>
    public static void Rub(Player player, MagicLevel level, bool shots = false)
    {
        var drawing = level.card.Owner.Parent!;
        var half = Stage.Scene.Pixels(400, 400) * drawing.Scale.XY;
        var (min, max) = (
            player.PixelOf((drawing.Position.XY - half).WithZ(0)),
            player.PixelOf((drawing.Position.XY + half).WithZ(0))
        );
        const int rows = 11;
        for (var pass = 0; pass < 4 * rows && !level.isCompleted; pass++)
        {
            var row = pass % rows;
            var y = float.Lerp(min.Y, max.Y, (row + 0.5f + pass / rows * 0.25f) / rows);
            var (from, to) = pass % 2 == 0 ? (min.X, max.X) : (max.X, min.X);
            player.Down(new(from, y));
            player.MoveTo(new(to, y));
            player.Up();
            if (shots && pass == rows / 2)
                player.Shot("rubbing");
        }
        player.Wait(0.2f);
    }
}
