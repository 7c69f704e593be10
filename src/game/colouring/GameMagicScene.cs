namespace Velmora.Colouring;

/// <summary>
/// The magic pictures: a line drawing that a sparkling wand rubs into full colour, then confetti and the way back to
/// the hub.
/// </summary>
public static class GameMagicScene
{
    /// <summary>The wand's rub, in pixels of the picture, and how softly its edge fades.</summary>
    public const float BrushDiameter = 120;

    private const float BrushSoftness = 0.35f;
    private const int LinesOrder = 10;
    private const int ColourOrder = 11;
    private const int WandOrder = 60;

    /// <summary>Where the wand rests before the first rub, in pixels from the middle of the screen.</summary>
    private static readonly Vector2 WandRest = new(330, -430);

    private static readonly AssetFolder art = GameMaskScene.art;

    /// <summary>The magic pictures, in the order of their levels.</summary>
    public static readonly string[] PictureNames = ["0-rainbow", "1-owl", "2-flower", "3-ladybird"];

    public static IReadOnlyList<MagicPicture> Pictures =>
        field ??= [.. PictureNames.Select(name => new MagicPicture(name, art.Svg($"magic/{name}").Text))];

    /// <summary>The level that a chosen index plays: one outside the pictures plays the first.</summary>
    public static int LevelOf(int index) => index >= 0 && index < PictureNames.Length ? index : 0;

    public static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera();
        GameMaskScene.AddPaper(scene, camera, Color.Hex(0xf1e8ff), Color.Hex(0xe4f4ff));
        var centre = GameMaskScene.PictureCentre;
        GameMaskScene.AddAudio(scene);

        var index = LevelOf(Static.magicLevelIndex);
        var picture = Pictures[index];
        var drawing = scene
            .Add($"Magic {picture.Name}")
            .At(scene.Pixels(centre.X, centre.Y))
            .Scaled(GameMaskScene.PictureScale);
        drawing.Add("Lines").With(new SpriteRenderer(picture.Lines.ToSprite()) { Order = LinesOrder });
        var surface = GameMaskScene.AddRestoringSurface(
            drawing.Add("Colour"),
            picture.Colour.ToSprite(),
            ColourOrder,
            new(BrushDiameter, BrushSoftness),
            camera
        );
        var wand = AddWand(scene, camera);
        surface.Card!.roller = wand.Owner;

        var canvas = scene.AddCanvas();
        var ui = canvas.AddStretched("Play Controls");
        // The title on a white pill in the shell's strip with the wand beside it, as the other colouring screens have theirs.
        var title = GameMaskScene.AddCaption(ui, 420, "Title");
        title.AddImage("Wand", art.Sprite("wand", detail: 0.4f), new(40, 76)).At(-170, 0).Turned(z: -30);
        title.AddText("Magic colours", 48, 320).At(30, 0);
        var result = canvas.AddStretched("Result");
        result.AddText("Like magic!", 84, 800, Palette.Accent).At(0, GameMaskScene.ResultTitleY);
        result.Active = false;
        var level = scene
            .Add("Magic Level")
            .Attach(
                new MagicLevel
                {
                    card = surface.Card,
                    progress = surface.Progress!,
                    wand = wand,
                    uiPanel = ui,
                    resultPanel = result,
                    confetti = canvas.AddConfetti(),
                    index = index,
                }
            );
        ui.AddRoundButton("Colouring", Icon.Back, level.BackToHub).At(Zones.ToyButton.X, Zones.ToyButton.Y);
        result.AddPillButton("Back", "Back to colouring", level.BackToHub, width: 600).At(0, GameMaskScene.ResultNextY);
        Hint.AddTo(ui, "Hold and rub with the wand", () => surface.Card.IsScratching);
    }

    /// <summary>The wand, its star at its own origin, with the sparkles it trails and the shimmer it makes.</summary>
    private static MagicWand AddWand(Scene scene, Camera camera)
    {
        var wand = scene.Add("Wand").At(scene.Pixels(WandRest.X, WandRest.Y));
        wand.Add("Body")
            .Turned(z: 24)
            .With(new SpriteRenderer(art.Sprite("wand")) { Order = WandOrder, Pivot = new(0.5f, 0.81f) });
        var sparkles = wand.Add("Sparkles")
            .Attach(
                new ParticleEmitter
                {
                    Loops = true,
                    Emits = false,
                    RateOverDistance = 6,
                    Shape = EmitterShape.Circle(0.35f),
                    Life = (0.4f, 0.9f),
                    Speed = (0.2f, 0.8f),
                    Size = (0.14f, 0.34f),
                    Spin = (-120, 120),
                    Textures = [Glints.Sparkle],
                    Palette = [Color.Hex(0xffe27a), Color.Hex(0xffb0d8), Color.Hex(0xb9a4ff), Color.White],
                    Blend = Blend.Additive,
                    SortLayer = SortLayer.Effects,
                    SizeOverLife = new(0, 1, 0.6f, 0),
                }
            );
        var shimmer = wand.Attach(
            new AudioSource(ColouringSounds.Shimmer())
            {
                Loops = true,
                Volume = 0,
                PlaysOnActivation = true,
            }
        );
        wand.With(new MutedBySetting(shimmer));
        return wand.Attach(
            new MagicWand
            {
                camera = camera,
                rest = wand.Position.XY,
                sparkles = sparkles,
                shimmer = shimmer,
            }
        );
    }
}
