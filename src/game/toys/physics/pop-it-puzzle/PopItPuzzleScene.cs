namespace Lull.Game.Toys.Physics.PopItPuzzle;

/// <summary>
/// Pop-it puzzle's objects, tuning and wiring: four little aliens, each holding up the outline of a pop-it board, its
/// four silicone pieces lying in a row below, and the whole board, which shows once they are in, with its bubbles.
/// </summary>
public static class PopItPuzzleScene
{
    private const float HalfHeight = 5;

    /// <summary>Boards are drawn 1080 wide; on screen they are this share of that, their middle this far up, in pixels.</summary>
    private const float BoardScale = 0.78f;

    private const float BoardY = 250;

    /// <summary>The alien stands under its board, holding it up.</summary>
    private const float AlienY = -330;

    /// <summary>Where the loose pieces wait, in pixels from the middle of the screen.</summary>
    private static readonly float[] TrayXs = [-375, -125, 125, 375];

    private const float TrayY = -640;

    /// <summary>How much of a place a piece must cover to go in: the place's trigger is this share of the piece.</summary>
    private const float SnapShare = 0.4f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("PopItPuzzle", "Pop-it Puzzle", art, Build)
    {
        GameName = GameName.Pop_It_Puzzle,
        GameType = GameType.Puzzle,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, Night());
        var canvas = scene.AddCanvas();
        var toy = scene.Add("Pop-it Puzzle");
        var manager = toy.Attach(
            new PuzzlePopManager
            {
                puzzlePopActive = new SceneObject[Puzzles.All.Length],
                Alien = new SceneObject[Puzzles.All.Length],
                uiParts = new SceneObject[Puzzles.All.Length],
                countPopPiece = [.. Puzzles.All.Select(puzzle => puzzle.Board.Bubbles.Count())],
                hand = Hand(scene),
                retry = null!,
                hitPart = Sparks(scene),
                confetty = canvas.AddConfetti(),
                PopSource = toy.Attach(new AudioSource()),
                confetsorce = toy.Attach(new AudioSource { Clip = PopItPuzzleSounds.Shower() }),
                clip = PopItPuzzleSounds.Pop(),
                successClip = PopItPuzzleSounds.Success(),
                snatchclip = PopItPuzzleSounds.Click(),
                shineClip = PopItPuzzleSounds.Shine(),
            }
        );
        manager.retry = canvas.AddPillButton("Retry", "Play again", manager.Retry).At(0, TrayY).Inactive();
        for (var n = 0; n < Puzzles.All.Length; n++)
        {
            var puzzle = Puzzles.All[n];
            var body = PopBoardArt.Body(puzzle.Board);
            (manager.Alien[n], manager.puzzlePopActive[n]) = Alien(scene, puzzle, body, isFirst: n == 0);
            manager.uiParts[n] = Pieces(scene, manager.Alien[n], puzzle, body, manager);
            if (n > 0)
                manager.uiParts[n].Inactive();
        }
    }

    /// <summary>An alien holding up its board, which is hidden until the pieces are in; the first stands ready, the others wait aside.</summary>
    private static (SceneObject Alien, SceneObject Board) Alien(Scene scene, Puzzle puzzle, SvgArt body, bool isFirst)
    {
        var alien = scene
            .Add($"Alien {puzzle.Board.Name}")
            .At(new Vector3(isFirst ? 0 : PuzzlePopManager.AsideX, scene.Pixels(0, BoardY).Y, 0));
        alien
            .Add("Body")
            .At(scene.Pixels(0, AlienY - BoardY))
            .With(new SpriteRenderer(AlienPicture(puzzle.Alien)) { Order = 40 });
        var board = alien.Add("Board").Scaled(BoardScale);
        board.With(new SpriteRenderer(body.ToSprite(detail: 0.8f)) { Order = 60 });
        foreach (var (centre, colour) in puzzle.Board.Bubbles)
        {
            // The pressed look lies on the bubble itself, hidden until it is pressed; its collider matches the dome.
            var bubble = board
                .Add("Bubble")
                .At(scene.Pixels(centre.X, -centre.Y))
                .Scaled(puzzle.Board.Radius / PopBoardArt.DrawnRadius);
            bubble.With(new CircleCollider2D { Radius = scene.Pixels(PopBoardArt.DrawnRadius, 0).X });
            bubble.With(new SpriteRenderer(PopBoardArt.Dimple(colour)) { Order = 61, Enabled = false });
        }
        board.Inactive();
        return (isFirst ? alien : alien.Inactive(), board);
    }

    /// <summary>
    /// A puzzle's outline with a place for each piece, and the pieces themselves in a row below, small until picked up.
    /// They belong to the alien, and leave with it.
    /// </summary>
    private static SceneObject Pieces(
        Scene scene,
        SceneObject alien,
        Puzzle puzzle,
        SvgArt body,
        PuzzlePopManager manager
    )
    {
        var parts = alien.Add($"Pieces {puzzle.Board.Name}").Scaled(BoardScale);
        parts.Add("Outline").With(new SpriteRenderer(Outline(puzzle.Board)) { Order = 45 });
        for (var i = 0; i < puzzle.Pieces.Length; i++)
        {
            var region = puzzle.Pieces[i];
            var picture = body.Cropped(Corners(region)).ToSprite(detail: 0.8f);
            var name = $"{puzzle.Board.Name} Piece {i}";
            var middle = scene.Pixels(region.Centre.X, -region.Centre.Y);
            var place = parts.Add(name).At(middle);
            var trigger = new BoxCollider2D
            {
                Size = scene.Pixels(region.Width, region.Height) * SnapShare,
                IsTrigger = true,
            };
            place.With(trigger);
            var shown = place.With(new SpriteRenderer(picture) { Order = 50, Enabled = false }).Get<SpriteRenderer>();
            place.Attach(
                new PuzzlePopitScript
                {
                    SpriteRenderer = shown,
                    BoxCollider2D = trigger,
                    PuzzlePopManager = manager,
                }
            );

            // The loose piece: its picture at its true size at the held scale, so that at rest it is a small copy.
            var held = puzzle.Small[i] ? PuzzlePopDrag.SmallHeldScale : PuzzlePopDrag.HeldScale;
            var tray = (scene.Pixels(TrayXs[i], TrayY) - scene.Pixels(0, BoardY)) / BoardScale;
            var piece = parts.Add(name).At(tray).Scaled(PuzzlePopDrag.RestScale);
            var look = piece.Add("Look").Scaled(1 / held).With(new SpriteRenderer(picture) { Order = 51 });
            var box = new BoxCollider2D { Size = scene.Pixels(region.Width, region.Height) / held };
            piece.With(box);
            piece.Attach(
                new PuzzlePopDrag
                {
                    isThird = puzzle.Small[i],
                    picture = look.Get<SpriteRenderer>(),
                    collider = box,
                }
            );
        }
        return parts;
    }

    private static Vector2[] Corners(Rect region) =>
        [region.Min, new(region.Max.X, region.Min.Y), region.Max, new(region.Min.X, region.Max.Y)];

    /// <summary>The board's outline, pale with a dashed edge, where the pieces go.</summary>
    private static Sprite Outline(PopBoard board) =>
        new SvgArt(
            SvgArt.Markup(
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-540 -620 1080 1240"><path d="{board.Outline}" fill="#ffffff" fill-opacity=".14" stroke="#ffffff" stroke-opacity=".7" stroke-width="8" stroke-dasharray="26 18" stroke-linecap="round"/></svg>"""
            )
        ).ToSprite(detail: 0.5f);

    private static Sprite AlienPicture(Color skin) =>
        art.Svg("alien")
            .Recoloured(
                (0xc8f5d8, Color.Lerp(skin, Color.White, 0.6f)),
                (0x7fd9a0, skin),
                (0x4fb37c, skin.Darker(0.22f))
            )
            .ToSprite(detail: 0.6f);

    /// <summary>The pointing hand over the middle of a board that is ready to press.</summary>
    private static SceneObject Hand(Scene scene) =>
        scene
            .Add("Hand")
            .At(scene.Pixels(90, BoardY - 90))
            .With(new SpriteRenderer(art.Sprite("hand")) { Order = 70 })
            .With(
                new Animator(
                    new Clip("Point", 1)
                        .Looping()
                        .Move([
                            (0, scene.Pixels(90, BoardY - 90).WithZ(0)),
                            (0.5f, scene.Pixels(60, BoardY - 60).WithZ(0)),
                            (1, scene.Pixels(90, BoardY - 90).WithZ(0)),
                        ])
                )
            )
            .Inactive();

    /// <summary>Sparks thrown off a pressed bubble.</summary>
    private static ParticleEmitter Sparks(Scene scene) =>
        scene
            .Add("Sparks")
            .With(
                new ParticleEmitter
                {
                    Emits = false,
                    Loops = true,
                    Shape = EmitterShape.Circle(0.1f),
                    Life = (0.25f, 0.5f),
                    Speed = (1.5f, 3.5f),
                    Drag = 4,
                    Size = (0.07f, 0.16f),
                    Spin = (-360, 360),
                    ColorOverLife = ColorRamp.Fading(1, 0.8f, 0),
                    Textures = [Glints.Sparkle],
                    Blend = Blend.Additive,
                    SortLayer = SortLayer.Effects,
                }
            )
            .Get<ParticleEmitter>();

    /// <summary>A deep violet evening with faint stars, where the aliens come from.</summary>
    private static Sprite Night() =>
        Backdrops.Drawn(
            $"""
                <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#2c2160"/><stop offset=".6" stop-color="#4a3690"/><stop offset="1" stop-color="#7c6ae6"/></linearGradient>
                <radialGradient id="moon"><stop stop-color="#fff6d8" stop-opacity=".8"/><stop offset="1" stop-color="#fff6d8" stop-opacity="0"/></radialGradient>
                <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sky)"/>
                <circle cx="880" cy="330" r="160" fill="url(#moon)"/>
                <g fill="#ffffff">
                  <circle cx="120" cy="300" r="4"/><circle cx="300" cy="240" r="3"/><circle cx="520" cy="330" r="3"/><circle cx="700" cy="220" r="4"/>
                  <circle cx="80" cy="700" r="3"/><circle cx="1000" cy="820" r="3"/><circle cx="160" cy="1150" r="4"/><circle cx="960" cy="1300" r="3"/>
                </g>
                <path d="M-20 1620C200 1560 420 1600 560 1580C760 1550 900 1590 1100 1560L1100 1940L-20 1940Z" fill="#9d8cf2" fill-opacity=".55"/>
            """
        );
}
