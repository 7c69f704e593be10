namespace Velmora.Colouring;

/// <summary>
/// The flag scene: a flag chosen in the hub, traced band by band and rubbed full of colour band by band, then the way
/// back to the hub.
/// </summary>
public static class FlagGameScene
{
    private static readonly AssetFolder art = GameMaskScene.art;

    /// <summary>A finished flag keeps most of its size, as it stays on the paper above the result's buttons.</summary>
    public const float FinishedSize = 1.05f;

    /// <summary>The flags, in the order the hub lists them.</summary>
    public static readonly string[] FlagNames = ["0-sunrise", "1-pennant", "2-swallowtail", "3-waves"];

    public static IReadOnlyList<Picture> Flags =>
        field ??= [.. FlagNames.Select(name => new Picture(name, art.Svg($"flags/{name}").Text))];

    public static void Build(Scene scene)
    {
        var (camera, paper, canvas, ui, palette, pickerButton, picker, compliment) = GameHubScene.AddTable(
            scene,
            Color.Hex(0xe6f4ff),
            Color.Hex(0xfff1dc)
        );
        var result = canvas.AddStretched("Result");
        // The finished flag rises as the camera settles on it, so its word of praise stands in the shell's strip.
        result.AddText("Well done!", 84, 600, Palette.Accent).At(Zones.Counter.X, Zones.Counter.Y);
        result.AddPillButton("Next Flag", "Next flag", null, width: 560).At(0, GameMaskScene.ResultNextY);
        result.AddQuietButton("Back", "Back", null, width: 300).At(0, GameMaskScene.ResultOtherY);
        result.Active = false;
        var confetti = canvas.AddConfetti();
        var loader = scene.Add("Level Loader").Inactive();
        // The caption and the flag's picture on a white pill in the shell's strip, as the other colouring screens have theirs.
        var caption = GameMaskScene.AddCaption(ui, 360);

        var screen = scene
            .Add("Screen")
            .Attach(
                new FlagManager
                {
                    levelLoader = loader.Attach(
                        new FlagLevelLoader
                        {
                            levelCount = FlagNames.Length,
                            makeLevel = index =>
                                GameHubScene.MakeLevel(
                                    Flags[index],
                                    camera,
                                    palette.Get<ColorManager>(),
                                    compliment,
                                    isFlagGame: true,
                                    endsize: FinishedSize
                                ),
                        }
                    ),
                    levelNumberText = caption.AddText("FLAGS", 50, 220).At(40, 0),
                    levelImage = caption
                        .AddImage("Level Picture", Flags[0].Whole.ToSprite(detail: 0.2f), new(72))
                        .At(-110, 0)
                        .Get<Image>(),
                    levelSprites = [.. Flags.Select(flag => flag.Whole.ToSprite(detail: 0.2f))],
                    Ch_img = GameMaskScene.AddCharacter(ui, "bear"),
                    ch_sp = [art.Sprite("cat"), art.Sprite("bunny"), art.Sprite("bear")],
                    objectsToCheck = [picker.Owner, result],
                    tickBtn = GameMaskScene.AddTick(ui),
                    ColorResetbtn = GameMaskScene.AddReset(ui),
                    holdTextObject = GameMaskScene.AddHoldHint(ui),
                    freeColorPicker = picker,
                    uiPanel = ui,
                    completePanel = result,
                    particles = confetti,
                    bgPanel = paper.Get<SpriteRenderer>(),
                    bgCompleteSprite = art.Sprite("paper-done", detail: 0.5f),
                }
            );
        GameHubScene.WireTable(screen, picker, pickerButton);
        ui.AddRoundButton("Back To Hub", Icon.Back, screen.BackPressed).At(Zones.ToyButton.X, Zones.ToyButton.Y);
        result.FindChild("Next Flag")!.Get<Button>().Clicked += screen.NextLevel;
        result.FindChild("Back")!.Get<Button>().Clicked += screen.BackPressed;
        loader.Active = true;
    }
}
