using Velmora.Colouring;

namespace Lull.Plays.Colouring;

/// <summary>
/// The hub by pointer alone: a pen skin bought with a video and a setting flipped; a picture traced, rubbed full of
/// colour and followed by the next; a flag chosen from the flags and a magic picture from the gallery, each list open
/// again on the way back; and the way to the levels.
/// </summary>
public sealed class GameHubPlay : Play
{
    /// <summary>The skin that the play buys: a pencil, which shares the pens' tip.</summary>
    public const int BoughtSkin = 2;

    public override string Scene => Static.HubScene;

    public override void Run(Player player)
    {
        player.Wait(0.3f);
        player.Shot("start");
        BuySkin(player, BoughtSkin);
        player.Tap("Close Pens");
        FlipVibration(player);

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

        PlayFlagFromTheList(player, 0);
        player.Shot("flags again");
        player.Tap("Close");
        PlayMagicFromTheGallery(player, 0);
        player.Shot("magic again");
        player.Tap("Close");
        player.Tap("Levels");
        player.WaitUntil(() => Stage.Scene.Name == Static.MaskScene, what: "the levels");
    }

    /// <summary>Opens the pen shop and takes a locked skin by its video; the pen wears it at once.</summary>
    public static void BuySkin(Player player, int skin)
    {
        player.Tap("Pens");
        player.WaitUntil(() => player.Sees("Pen Shop"), what: "the pen shop");
        player.Wait(0.4f);
        player.Shot("pen shop");
        var button = player.The<SkinShop>().buttons[skin];
        player.Expect(button.adBtn.Active, "the skin is locked");
        player.Tap(button.adBtn);
        player.WatchVideo();
        player.Expect(!button.adBtn.Active && button.selectedImg.Active, "the bought skin is open and chosen");
        player.ExpectEqual(skin, Preferences.MarkerSelectedIndex);
        var pen = player.The<LevelManager>().currentMarker;
        player.Expect(
            pen.markers[skin].Active && pen.markers.Count(look => look.Active) == 1,
            "the pen wears the skin"
        );
        player.Shot("pen bought");
    }

    /// <summary>Opens the settings, flips vibration and flips it back, and closes them.</summary>
    public static void FlipVibration(Player player)
    {
        player.Tap("Colouring Settings Button");
        player.WaitUntil(() => player.Sees("Colouring Settings"), what: "the settings");
        player.Wait(0.3f);
        var wasOn = Settings.Vibration;
        player.Tap("Vibration");
        player.Wait(0.2f);
        player.Expect(Settings.Vibration != wasOn, "vibration is flipped");
        player.Shot("settings");
        player.Tap("Vibration");
        player.Wait(0.2f);
        player.Expect(Settings.Vibration == wasOn, "vibration is as it was");
        player.Tap("Close Settings");
        player.WaitUntil(() => !player.Sees("Colouring Settings"), what: "the settings close");
    }

    /// <summary>Chooses a flag from the list, goes back from the flag scene, and finds the list open again.</summary>
    public static void PlayFlagFromTheList(Player player, int flag) =>
        ChooseAndComeBack(
            player,
            "Flags",
            "Flag Selection",
            $"Flag {flag}",
            Static.FlagScene,
            "Back To Hub",
            () => player.ExpectEqual(flag, player.The<FlagLevelLoader>().levelIndex)
        );

    /// <summary>Chooses a magic picture from the gallery, comes back, and finds the gallery open again.</summary>
    public static void PlayMagicFromTheGallery(Player player, int picture) =>
        ChooseAndComeBack(
            player,
            "Magic",
            "Magic Gallery",
            $"Magic {picture}",
            Static.MagicScene,
            "Colouring",
            () => player.ExpectEqual(picture, player.The<MagicLevel>().index)
        );

    /// <summary>Opens a mode's list, chooses an entry, checks the scene it leads to, and goes back to the list.</summary>
    private static void ChooseAndComeBack(
        Player player,
        string mode,
        string list,
        string entry,
        string scene,
        string back,
        Action check
    )
    {
        player.Tap(mode);
        player.WaitUntil(() => player.Sees(list), what: list);
        player.Wait(0.4f);
        player.Shot(list);
        player.Tap(entry);
        player.WaitUntil(() => Stage.Scene.Name == scene, what: scene);
        player.Wait(0.5f);
        check();
        player.Tap(back);
        player.WaitUntil(() => Stage.Scene.Name == Static.HubScene && player.Sees(list), what: $"{list} again");
        player.Wait(0.4f);
    }

    /// <summary>Traces the whole outline, then colours every area.</summary>
    public static void TraceAndColour(Player player, LevelManager level, bool shots = false)
    {
        GameMaskPlay.Trace(player, level.strokes, () => level.currentMarker, shots);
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
