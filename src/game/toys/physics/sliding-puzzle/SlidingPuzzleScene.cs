namespace Lull.Game.Toys.Physics.SlidingPuzzle;

/// <summary>
/// The sliding puzzle's objects, tuning and wiring: a lakeside picture printed on nine wooden tiles in a walnut tray,
/// one tile taken out to make the gap, and a small print of the whole picture below to work towards.
/// </summary>
public static class SlidingPuzzleScene
{
    private const float HalfHeight = 5;

    /// <summary>The board's middle, in pixels above the middle of the screen.</summary>
    private const float BoardY = 150;

    /// <summary>Pixels between the middles of two tiles; the board's own units put them 3.5 apart.</summary>
    private const float TilePitch = 300;

    private const float BoardPitch = 3.5f;

    /// <summary>The picture's side in pixels of its drawing, three cells of 300.</summary>
    private const float PictureSide = 900;

    private const float CellSide = PictureSide / 3;

    /// <summary>Each piece of the picture is cut this much inside its cell, with rounded corners.</summary>
    private const float PieceInset = 3;

    private const float PieceCorner = 22;

    /// <summary>A tile is 10 of its own units across; its printed face is this much of it.</summary>
    private const float FaceSide = 9;

    /// <summary>The print of the whole picture below the board, its middle and its side in pixels.</summary>
    private const float PreviewY = -560;

    private const float PreviewSide = 300;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("SlidingPuzzle", "Picture Slide", art, Build)
    {
        GameName = GameName.Puzzle_3X3,
        GameType = GameType.Games,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfdf0e6), Color.Hex(0xe3d8f7)));
        var at = scene.Pixels(0, BoardY).WithZ(0);
        var scale = scene.Pixels(TilePitch, 0).X / BoardPitch;

        scene
            .Add("Tray Shadow")
            .At(scene.Pixels(14, BoardY - 26))
            .With(
                new SpriteRenderer(Glints.Glow)
                {
                    Size = scene.Pixels(1240, 1240),
                    Color = Palette.Shadow.WithAlpha(0.32f),
                    Order = -2,
                }
            );
        scene
            .Add("Tray")
            .At(scene.Pixels(0, BoardY - 5))
            .With(new SpriteRenderer(art.Sprite("tray", detail: 0.7f)) { Order = -1 });
        var board = scene.Add("Board").At(at).Scaled(scale, scale, 1);
        var display = board.Attach(
            new SlidePuzzleDisplay
            {
                PuzzleImage = Pieces().ToSprite(detail: 1.1f),
                PuzzleScale = new(scale, scale, 1),
                PuzzlePosition = at,
                Tile = Tile(),
            }
        );
        Preview(scene);

        var sparkles = scene.Add("Sparkles").At(at).Inactive();
        sparkles.Attach(Sparkles(scene));

        var toy = scene.Add("Sliding Puzzle");
        toy.Attach(
            new PuzzleGameController
            {
                _puzzle = display,
                endParticles = sparkles,
                _audiosource = toy.Attach(new AudioSource { PitchSpread = 0.04f }),
                success_clip = SlidingPuzzleSounds.Whole(),
                move_clip = SlidingPuzzleSounds.Slide(),
            }
        );
    }

    /// <summary>
    /// The picture as the tiles take it: each cell's piece, cut with rounded corners. A tile shows the cell it was made
    /// at, and the bottom row's tiles rest one cell to the left of that when solved, so that row is printed one cell to
    /// the right, round the end; the bottom right, where the gap ends up, goes to the tile that becomes the gap.
    /// </summary>
    private static SvgArt Pieces()
    {
        var picture = art.Svg("picture").Text;
        var open = picture.IndexOf('>', picture.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        var inner = picture[open..picture.LastIndexOf("</svg>", StringComparison.Ordinal)];
        var pieces = new System.Text.StringBuilder();
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            // Rows of the drawing count down from the top; the bottom one is the board's row 0.
            var shown = row == 2 ? (column + 2) % 3 : column;
            var (x, y) = (column * CellSide, row * CellSide);
            pieces.Append(
                SvgArt.Markup(
                    $"""<clipPath id="piece{row}{column}"><rect x="{x + PieceInset}" y="{y + PieceInset}" width="{CellSide - 2 * PieceInset}" height="{CellSide - 2 * PieceInset}" rx="{PieceCorner}"/></clipPath><g clip-path="url(#piece{row}{column})"><use xlink:href="#picture" transform="translate({(column - shown) * CellSide} 0)"/></g>"""
                )
            );
        }
        return SvgArt.Draw(
            PictureSide,
            PictureSide,
            $"""<defs><g id="picture">{inner}</g></defs>{pieces.ToString()}"""
        );
    }

    /// <summary>One wooden tile with a piece of the picture printed on it; the board gives it its piece.</summary>
    private static Template Tile()
    {
        var (wood, gloss, shadow) = (art.Sprite("tile", detail: 0.8f), art.Sprite("gloss", detail: 0.8f), Glints.Glow);
        return new(
            "Tile",
            tile =>
            {
                tile.Add("Shadow")
                    .At(0.35f, -0.7f)
                    .With(
                        new SpriteRenderer(shadow)
                        {
                            Size = new(13.5f),
                            Color = Palette.Shadow.WithAlpha(0.4f),
                            Order = 1,
                        }
                    );
                tile.Add("Wood").With(new SpriteRenderer(wood) { Size = new(10), Order = 2 });
                tile.Add("Picture").At(0, 0.14f).With(new SpriteRenderer { Size = new(FaceSide), Order = 3 });
                tile.Add("Gloss").At(0, 0.14f).With(new SpriteRenderer(gloss) { Size = new(FaceSide), Order = 4 });
                tile.With(new BoxCollider2D { Size = new(10.5f) });
                tile.Attach(new SlidePuzzleTile());
            }
        );
    }

    /// <summary>The whole picture, small, on a card below the board.</summary>
    private static void Preview(Scene scene)
    {
        var card = scene.Add("Preview").At(scene.Pixels(0, PreviewY));
        card.Add("Shadow")
            .At(scene.Pixels(8, -14))
            .With(
                new SpriteRenderer(Glints.Glow)
                {
                    Size = scene.Pixels(PreviewSide * 1.5f, PreviewSide * 1.5f),
                    Color = Palette.Shadow.WithAlpha(0.3f),
                    Order = -2,
                }
            );
        card.Add("Card")
            .With(
                new SpriteRenderer(
                    SvgArt
                        .Draw(
                            PreviewSide + 24,
                            PreviewSide + 24,
                            $"""<rect x="1" y="1" width="{PreviewSide + 22}" height="{PreviewSide + 22}" rx="26" fill="#ffffff"/><rect x="2" y="2" width="{PreviewSide + 20}" height="{PreviewSide + 20}" rx="25" fill="none" stroke="#e6def6" stroke-width="3"/>"""
                        )
                        .ToSprite(detail: 0.8f)
                )
                {
                    Order = -1,
                }
            );
        var corner = PictureSide * 0.06f;
        var outline = Rounded(PictureSide, corner);
        card.Add("Picture")
            .With(
                new SpriteRenderer(art.Svg("picture").Cropped(outline).ToSprite(detail: 0.35f))
                {
                    Size = scene.Pixels(PreviewSide, PreviewSide),
                    Order = 0,
                }
            );
    }

    /// <summary>A square's outline with rounded corners, y down.</summary>
    private static List<Vector2> Rounded(float side, float radius)
    {
        var outline = new List<Vector2>();
        (float X, float Y)[] centres =
        [
            (side - radius, radius),
            (side - radius, side - radius),
            (radius, side - radius),
            (radius, radius),
        ];
        for (var corner = 0; corner < 4; corner++)
        for (var step = 0; step <= 6; step++)
        {
            var angle = (corner * 90 - 90 + step * 15) * MathF.PI / 180;
            outline.Add(
                new(centres[corner].X + radius * MathF.Cos(angle), centres[corner].Y + radius * MathF.Sin(angle))
            );
        }
        return outline;
    }

    /// <summary>Golden sparkles that burst over the whole picture, and hide again.</summary>
    private static ParticleEmitter Sparkles(Scene scene) =>
        new()
        {
            Burst = 60,
            LaterBursts = [(0.25f, 40), (0.5f, 30)],
            Duration = 0.6f,
            WhenDone = WhenDone.Hide,
            Shape = EmitterShape.Box(scene.Pixels(900, 900).WithZ(0)),
            Speed = (0.2f, 1.2f),
            Drag = 1.5f,
            Gravity = new(0, 0.6f, 0),
            Life = (0.6f, 1.3f),
            Size = (scene.Pixels(24, 0).X, scene.Pixels(70, 0).X),
            Spin = (-90, 90),
            Textures = [Glints.Sparkle],
            Palette = [Color.White, Palette.Sun, Color.Hex(0xfff2a6)],
            ColorOverLife = ColorRamp.Fading(1, 1, 0),
            SizeOverLife = new Ramp(0.3f, 1, 0.2f),
            Blend = Blend.Additive,
            Order = 20,
        };
}
