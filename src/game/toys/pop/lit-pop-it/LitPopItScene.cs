/*
 * Declares the menu entry for the lit pop-it and builds its scene when that entry calls Build.
 * Build lays out camera, background and canvas, makes one toy per LitToy through AddToy, then
 * attaches the controller and the picker that share those toys. Toys and controller need each
 * other, so the toys come first and get their controller at the end. Toy pictures, toy objects and
 * bubbles are matched by position in their lists, so their orders must stay in step.
 */
namespace Lull.Game.Toys.Pop.LitPopIt;

/// <summary>The lit pop-it toys stand up facing the player, lit from the upper left, with their buttons below.</summary>
public static class LitPopItScene
{
    public const float BackgroundHeight = 19;
    private const float HalfHeight = 3;

    /// <summary>The toy leans back a little and turns a little, so that its thickness shows.</summary>
    private static readonly Vector3 Lean = new(14, -16, 0);

    /// <summary>
    /// Every toy stands at this same spot, so two active at once would overlap.
    /// </summary>
    private static readonly Vector3 ToyPlace = new(0, 0.3f, 0);

    /// <summary>The side of a lit dome's pool of light, in the dome's own units: about twice its width.</summary>
    private const float HaloSide = 0.95f;

    /// <summary>A fully pressed dome's weight.</summary>
    private const float Pressed = BlendShape.FullWeight;

    /// <summary>
    /// Must stay above Entry: static fields are initialised in textual order, and Entry reads this
    /// one.
    /// </summary>
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("LitPopIt", "Lit Pop It", art, Build)
    {
        GameName = GameName.Pop_It_Toy,
        GameType = GameType.Puzzle,
        GameCategory = GameCategory.Score,
        Badge = BadgeType.Hot,
        IsBadgeFixed = true,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        scene.AddFlatCamera(HalfHeight);
        var background = scene.AddFittedBackground(
            Backgrounds.Gradient(Color.Hex(0xf6f0ff), Color.Hex(0xe0d6fa), BackgroundHeight, HalfHeight),
            depth: 6
        );
        // The toys' soft shadow falls on a wall just behind them.
        scene.AddShadowWall(depth: 0.9f, strength: 0.55f, side: 12);

        var canvas = scene.AddCanvas();
        var red = canvas.AddStretched("Red Flash").With(new Image(art.Sprite("red-flash", detail: 0.3f)));
        // Looks up the image added just above, so that must come first.
        red.Attach(new Animator(new Clip("Flash", seconds: 0.2f).Fade(red.Get<Image>(), 0, 1, Ease.OutQuad)));
        red.Inactive();
        var confetti = canvas.AddConfetti();
        var counter = canvas.AddCounter("0");
        // Pictures follow the order of LitPopItArt.Toys, as the picker's Items do below, so button
        // and toy share an index.
        var items = ItemRow.AddTo(canvas, [.. LitPopItArt.Toys.Select(LitPopItArt.Picture)]);

        var player = scene.Add("Lit Pop It");
        var patterns = LitPopItArt.Patterns;
        PopItToyGameController? controller = null;
        var dome = LitPopItArt.Dome();
        // ToArray builds the toys once. Left lazy, the controller, the picker and the loop below
        // would each build a fresh set.
        var toys = LitPopItArt
            .Toys.Select((toy, index) => AddToy(scene, toy, dome, () => controller!, index))
            .ToArray();
        controller = player.Attach(
            new PopItToyGameController
            {
                bg_img = background,
                _popItToys = toys,
                generated_number = patterns,
                toys = player.Attach(
                    new ItemPicker("PopItToys", items)
                    {
                        Free = [0, 1],
                        AsksOnlyOnline = true,
                        Items = [.. toys.Select(toy => toy.Owner)],
                    }
                ),
                audiosource = player.Attach(new AudioSource()),
                popfx = LitPopItSounds.Pop(),
                succes = LitPopItSounds.Success(),
                wrong = LitPopItSounds.Wrong(),
                confet = LitPopItSounds.Confetti(),
                counttxt = counter,
                red = red,
                confets = confetti,
            }
        );
        // AddToy leaves this field null, so it must be filled here, before any toy uses it.
        foreach (var toy in toys)
            toy._popItGameController = controller;
        // A delegate, so isControlable is read at each call, not once now.
        controller.toys.TakesPicks = () => controller.isControlable;
        controller.toys.Chosen += controller.Choose;
    }

    private static PopItToy AddToy(
        Scene scene,
        LitToy toy,
        Mesh dome,
        Func<PopItToyGameController> controller,
        int index
    )
    {
        var body = scene.Add(toy.Name).At(ToyPlace).Turned(Lean.X, Lean.Y, Lean.Z);
        body.Add("Body")
            .At(0, 0, -LitPopItArt.Depth / 2)
            .With(new MeshRenderer(LitPopItArt.Body(toy), LitPopItArt.Silicone(toy.Body)));
        // Light and Halo build a new material at each read, so they are read once here and shared
        // by the toy's bubbles.
        var (domeMaterial, light, halo) = (
            LitPopItArt.Silicone(toy.Body.Lighter(0.18f)),
            LitPopItArt.Light,
            LitPopItArt.Halo
        );
        var (socket, rim) = (LitPopItArt.Socket(), LitPopItArt.Silicone(toy.Body.Darker(0.12f)));
        // Runs only when enumerated, and adds objects to the body each time, so it must be
        // enumerated just once.
        var bubbles = toy.Bubbles.Select(
            (place, i) =>
            {
                // The turn points the dome's +y at the player, along -z. Its base reaches 0.02
                // below its origin, so at full size it ends 0.015 inside the face and leaves no
                // gap.
                var bubble = body.Add($"Bubble {i}")
                    .Tagged(PopItToyGameController.BubbleTag)
                    .At(place.X, place.Y, -LitPopItArt.Depth - 0.005f)
                    .Turned(x: -90)
                    .Scaled(toy.DomeSize)
                    .With(new MeshRenderer(dome, domeMaterial))
                    .With(new BoxCollider { Size = new(0.54f, 0.3f, 0.54f), Centre = new(0, 0.05f, 0) });
                // Must be the bubble's first child, as EachPopItToy.Light takes Children[0]. The
                // slight extra size keeps it outside the plain dome.
                var glow = bubble
                    .Add("Light")
                    .Scaled(1.04f)
                    .With(new MeshRenderer(dome, light) { CastsShadows = false });
                // Just above the face, so that the pool of light spreads over the silicone round the dome.
                glow.Add("Halo")
                    .At(0, 0.004f, 0)
                    .With(new MeshRenderer(Shapes.Plane(new(HaloSide, HaloSide)), halo) { CastsShadows = false });
                glow.Inactive();
                body.Add("Socket")
                    .At(place.X, place.Y, -LitPopItArt.Depth)
                    .Turned(x: -90)
                    .Scaled(toy.DomeSize)
                    .With(new MeshRenderer(socket, rim) { CastsShadows = false });
                return bubble.Attach(new EachPopItToy { max = Pressed });
            }
        );
        // The spread runs the query above, keeping the bubbles in the index order that the
        // patterns refer to.
        var component = body.Attach(new PopItToy { rend = [.. bubbles], _popItGameController = null! });
        if (index > 0)
            body.Inactive();
        return component;
    }
}
