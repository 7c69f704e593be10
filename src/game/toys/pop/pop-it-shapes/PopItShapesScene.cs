/*
 * Builds the shapes toy: camera, background, item row, wipe and figures, then an ItemPicker and a
 * PopItShapeController that share one array of figures. A tap on the row goes to the controller's
 * Selection, on to the picker, and comes back through Chosen to Choose, which puts the figure on
 * show. When a figure is finished, the controller raises the filler canvas and sets its flag,
 * which drives the wipe's two clips. The lengths of those clips and the controller's waits must
 * stay in step.
 */
namespace Lull.Game.Toys.Pop.PopItShapes;

/// <summary>Pop-it shapes' objects, tuning, wiring and the wipe between figures.</summary>
public static class PopItShapesScene
{
    public const float BackgroundHeight = 19;
    private const float HalfHeight = 5;

    /// <summary>Where the figures stand, in pixels from the middle of the screen.</summary>
    private static readonly Vector2 FigurePlace = new(0, 90);

    private const float FigureScale = 0.86f;

    /// <summary>Wide enough, from the figure's middle, to reach every corner of the screen.</summary>
    private const float WipeDiameter = 2500;

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stand above Entry, which
    /// takes its value.
    /// </summary>
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("PopItShapes", "Pop It Shapes", art, Build)
    {
        GameName = GameName.PopIt_shape,
        GameType = GameType.Puzzle,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        scene.AddFlatCamera(HalfHeight);
        var background = scene.AddFittedBackground(
            Backgrounds.Gradient(Color.Hex(0xfff1e0), Color.Hex(0xe6dcfb), BackgroundHeight, HalfHeight)
        );

        var canvas = scene.AddCanvas();
        var items = ItemRow.AddTo(
            canvas,
            [.. Figures.All.Select(figure => PopBoardArt.Body(figure).ToSprite(detail: 0.14f))]
        );
        items.Clicks = false;
        var (filler, wipe) = AddWipe(scene);

        // The figures are drawn to fill the screen's width, and shown a little smaller.
        var stand = scene.Add("Stand").At(scene.Pixels(FigurePlace.X, FigurePlace.Y)).Scaled(FigureScale);
        var toy = scene.Add("Pop It Shapes");
        // Made in the order of the row's buttons, so that one index names the same figure in the
        // row, the picker and the controller.
        SceneObject[] figures = [.. Figures.All.Select(figure => AddFigure(scene, stand, figure))];
        var shapes = toy.Attach(new ItemPicker("PopItShapes", items.Marks) { Items = figures });
        var controller = toy.Attach(
            new PopItShapeController
            {
                bg_transform = background,
                shapes = shapes,
                popIts = figures,
                fill_anim = wipe,
                filler_canvas = filler,
                audioSource = toy.Attach(new AudioSource()),
                pop_Sfx = PopItShapesSounds.Pops(),
                success_Sfx = CommonSounds.Success(),
                click_Sfx = CommonSounds.Click(),
            }
        );
        items.Picked += controller.Selection;
        // Asked anew at each call, because the figure on show also changes when the controller
        // advances by itself.
        items.Shown = () => shapes.Shown;
        shapes.Chosen += controller.Choose;
    }

    private static SceneObject AddFigure(Scene scene, SceneObject stand, PopBoard figure)
    {
        var body = stand
            .Add(figure.Name)
            .With(new SpriteRenderer(PopBoardArt.Body(figure, withDomes: false).ToSprite()));
        // One pair of sprites for each colour in this figure, shared by the bubbles of that
        // colour.
        var looks = new Dictionary<Color, (Sprite Raised, Sprite Pressed)>();
        var bubbles = figure
            .Bubbles.Select(bubble =>
            {
                if (!looks.TryGetValue(bubble.Color, out var look))
                    looks[bubble.Color] = look = (PopBoardArt.Dome(bubble.Color), PopBoardArt.Dimple(bubble.Color));
                var place = bubble.Centre;
                // Centres are measured downwards and the world upwards, so a centre at Y 100 lands
                // 100 pixels below the figure's middle. Tag, collider and PopItShapeChild must sit
                // on this one object: the controller picks the collider, tests its owner's tag and
                // looks there for the bubble.
                var dot = body.Add("Bubble")
                    .Tagged(PopItShapeController.BubbleTag)
                    .At(scene.Pixels(place.X, -place.Y))
                    // The boxes of staggered rows leave no gaps, so a sweep of the mouse misses nothing.
                    .With(new BoxCollider2D { Size = scene.Pixels(figure.Pitch.X, figure.Pitch.Y) });
                // The scale goes on a child, so the collider on the bubble keeps its full pitch.
                var picture = dot.Add("Dome").Scaled(figure.Radius / PopBoardArt.DrawnRadius);
                return dot.Attach(
                    new PopItShapeChild
                    {
                        Pop = picture.Attach(new SpriteRenderer(look.Raised)),
                        poped = look.Pressed,
                        unPoped = look.Raised,
                    }
                );
            })
            .ToArray();
        // Hidden until the picker shows it; the controller's Init brings out the first. The
        // array's length is the number of presses that finishes the figure.
        return body.With(new PopItShape { _popItsChild = bubbles }).PoppingIn().Inactive();
    }

    /// <summary>A disc of light that swells over the finished figure and melts away from the next.</summary>
    private static (Canvas Canvas, Animator Animator) AddWipe(Scene scene)
    {
        var canvas = scene.AddCanvas("Filler", order: -1);
        var disc = canvas
            .AddImage("Wipe", Theme.Disc, new(WipeDiameter), Color.Hex(0xfff6ea))
            .At(FigurePlace)
            .Scaled(0);
        var image = disc.Get<Image>();
        var glow = disc.AddImage("Glow", Glints.Glow, new(WipeDiameter * 0.7f), Palette.Sun).Get<Image>();
        void Show(float scale, float opacity) =>
            (disc.LocalScale, image.Color, glow.Color) = (
                new(scale),
                image.Color.WithAlpha(opacity),
                glow.Color.WithAlpha(0.5f * opacity)
            );
        // Fill takes the 0.3 seconds that the controller waits before it changes figures, so the
        // disc has reached full size by then. Clear takes the 0.5 seconds that it waits before
        // accepting presses: at an eased t of 0.5 the disc has scale 1.1 and opacity 0.5, the glow
        // 0.25.
        var animator = disc.Attach(
            new Animator(
                new Clip("Fill", seconds: 0.3f)
                    .When(PopItShapeController.FillFlag)
                    .Drive(t => Show(scale: t, opacity: 1), Ease.InQuad),
                new Clip("Clear", seconds: 0.5f)
                    .When(PopItShapeController.FillFlag, false)
                    .Drive(t => Show(scale: 1 + 0.2f * t, opacity: 1 - t), Ease.OutSine)
            )
        );
        return (canvas.Get<Canvas>(), animator);
    }
}
