namespace Lull.Game.Toys.Physics.TicTacToe;

/// <summary>
/// Tic-tac-toe's objects, tuning and wiring: a soft white board of nine wells, plump red crosses for the player and
/// glossy blue rings for the bot, glowing lines through three in a row, the turn markers and the score board.
/// </summary>
public static class TicTacToeScene
{
    private const float HalfHeight = 5;

    /// <summary>The board's middle, in pixels above the middle of the screen, and the spacing of its cells.</summary>
    private const float BoardY = 40;

    private const float CellPitch = 280;

    private const float WellSize = 250;

    /// <summary>Marks are drawn 200 pixels across and shown this much larger.</summary>
    private const float MarkScale = 1.1f;

    /// <summary>Where the turn marker pops, above the board, in pixels above the middle of the screen.</summary>
    private const float MarkerY = 620;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("TicTacToe", "Tic-Tac-Toe", art, Build)
    {
        GameName = GameName.Tic_Tac_Toe,
        GameType = GameType.Games,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        var background = scene.AddBackdrop(camera, Backdrops.Dawn);
        var (cross, ring) = (art.Sprite("cross", detail: 0.8f), art.Sprite("ring", detail: 0.8f));
        var board = scene.Add("Board").At(scene.Pixels(0, BoardY));
        board.Add("Card").With(new SpriteRenderer(Board()) { Order = 0 });

        var canvas = scene.AddCanvas();
        var toy = scene.Add("Tic-Tac-Toe");
        var controller = toy.Attach(
            new TicTacToeController
            {
                _ticTacToeManager = null!,
                cells = [],
                aiController = null!,
                bgSprite = background.Get<Image>(),
                RedTurnImg = Marker(scene, cross, "Red Turn"),
                BlueTurnImg = Marker(scene, ring, "Blue Turn"),
                winLines = Lines(scene, board),
                audiosource = toy.Attach(new AudioSource()),
                winClip = TicTacToeSounds.Win(),
                failClip = TicTacToeSounds.Lose(),
                remarks_obj = null!,
                remarks_txt = null!,
                confetti = canvas.AddConfetti(),
            }
        );
        controller.cells = [.. Cells(scene, board, controller, cross, ring)];
        controller.aiController = toy.Attach(new TicTacToeBot { gameController = controller });
        (controller.remarks_obj, controller.remarks_txt) = Remarks(canvas);

        var (red, blue, redCaption, blueCaption) = ScoreBoard(canvas);
        var manager = toy.Attach(
            new TicTacToeManager
            {
                _ticTacToeController = controller,
                RedPointsTxt = red,
                BluePointsTxt = blue,
                RedTurnObj = redCaption,
                BlueTurnObj = blueCaption,
                CellSound = toy.Attach(new AudioSource { Clip = TicTacToeSounds.Tick() }),
                LineMatchSound = toy.Attach(new AudioSource { Clip = TicTacToeSounds.Line() }),
            }
        );
        controller._ticTacToeManager = manager;
    }

    /// <summary>The nine cells, (x, y) with x from left to right and y from top to bottom.</summary>
    private static IEnumerable<TicTacToeCell> Cells(
        Scene scene,
        SceneObject board,
        TicTacToeController controller,
        Sprite cross,
        Sprite ring
    )
    {
        var well = Well();
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var cell = board.Add($"Cell {x} {y}").At(scene.Pixels((x - 1) * CellPitch, (1 - y) * CellPitch));
            cell.With(new BoxCollider2D { Size = scene.Pixels(CellPitch, CellPitch) });
            var empty = cell.Add("Empty").With(new SpriteRenderer(well) { Order = 1 });
            var red = cell.Add("Red").Scaled(MarkScale).With(new SpriteRenderer(cross) { Order = 2 });
            var blue = cell.Add("Blue").Scaled(MarkScale).With(new SpriteRenderer(ring) { Order = 2 });
            yield return cell.Attach(
                new TicTacToeCell
                {
                    x = x,
                    y = y,
                    _ticTacToeController = controller,
                    player1Sprite = red.Get<SpriteRenderer>(),
                    player2Sprite = blue.Get<SpriteRenderer>(),
                    defaultSprite = empty,
                }
            );
        }
    }

    /// <summary>The eight lines, in the order the rules name them, each over its three cells.</summary>
    private static SceneObject[] Lines(Scene scene, SceneObject board)
    {
        var glow = art.Sprite("glow", detail: 0.6f);
        SceneObject Line(Vector2 from, Vector2 to)
        {
            var (a, b) = (Place(from), Place(to));
            var middle = (a + b) / 2;
            var angle = MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180 / MathF.PI;
            var length = Vector2.Distance(a, b) + CellPitch * 0.7f;
            return board
                .Add("Line")
                .At(scene.Pixels(middle.X, middle.Y))
                .Turned(z: angle)
                .Scaled(length / 900, 1, 1)
                .With(new SpriteRenderer(glow) { Order = 3 })
                .With(new Animator(new Clip("Light", 0.25f).Scale([(0, 0.2f), (0.25f, 1)], Ease.OutBack)))
                .Inactive();
        }
        var lines = new List<SceneObject>();
        for (var y = 0; y < 3; y++)
            lines.Add(Line(new(0, y), new(2, y)));
        for (var x = 0; x < 3; x++)
            lines.Add(Line(new(x, 0), new(x, 2)));
        lines.Add(Line(new(0, 0), new(2, 2)));
        lines.Add(Line(new(0, 2), new(2, 0)));
        return [.. lines];
    }

    private static Vector2 Place(Vector2 cell) => new((cell.X - 1) * CellPitch, (1 - cell.Y) * CellPitch);

    /// <summary>A big mark above the board that pops for the side to move and fades.</summary>
    private static SpriteRenderer Marker(Scene scene, Sprite mark, string name) =>
        scene
            .Add(name)
            .At(scene.Pixels(0, MarkerY))
            .Scaled(0)
            .With(new SpriteRenderer(mark) { Order = 4, Color = Color.White.WithAlpha(0) })
            .Get<SpriteRenderer>();

    /// <summary>The score board: the player's red count and the bot's blue one, with their captions until the first point.</summary>
    private static (Label Red, Label Blue, SceneObject RedCaption, SceneObject BlueCaption) ScoreBoard(
        SceneObject canvas
    )
    {
        var pill = canvas.AddPill("Score", 360).At(Zones.Counter);
        pill.AddImage("Red Dot", Theme.Disc, new(30), Palette.Rose).At(-130, 0);
        pill.AddImage("Blue Dot", Theme.Disc, new(30), Palette.Sky).At(130, 0);
        var red = pill.AddText("0", 50).At(-70, 0);
        var blue = pill.AddText("0", 50).At(70, 0);
        pill.AddText(":", 44, color: Palette.SoftInk);
        var redCaption = canvas
            .AddText("You", 34, color: Palette.SoftInk)
            .At(Zones.Counter.X - 110, Zones.Counter.Y - 90)
            .Owner;
        var blueCaption = canvas
            .AddText("Bot", 34, color: Palette.SoftInk)
            .At(Zones.Counter.X + 110, Zones.Counter.Y - 90)
            .Owner;
        return (red, blue, redCaption, blueCaption);
    }

    /// <summary>"YOU WIN" on a pill that pops in over the board, stays a moment, fades, and hides itself.</summary>
    private static (SceneObject, Label) Remarks(SceneObject canvas)
    {
        var pill = canvas.AddPill("Remarks", 520, 150, Palette.Accent).At(0, BoardY);
        var text = pill.AddText("", 64, 440, Color.White);
        var done = pill.Attach(new TicTacTxtMove());
        pill.With(
            new Animator(
                new Clip("Show", 1.6f)
                    .Scale([(0, 0.5f), (0.18f, 1.12f), (0.3f, 1), (1.6f, 1)], Ease.OutCubic)
                    .AtEnd(done.InActiveItSelf)
            )
        );
        return (pill.Inactive(), text);
    }

    private static Sprite Board() => art.Sprite("board", detail: 0.8f);

    /// <summary>An empty cell: a shallow well, darker at its top where the board's lip shades it.</summary>
    private static Sprite Well() =>
        SvgArt
            .Draw(
                WellSize,
                WellSize,
                $"""
                <linearGradient id="well" x2="0" y2="1"><stop stop-color="#e2dbf5"/><stop offset="1" stop-color="#f4f0fc"/></linearGradient>
                <rect x="4" y="4" width="{WellSize - 8}" height="{WellSize - 8}" rx="44" fill="url(#well)"/>
                <rect x="4" y="4" width="{WellSize - 8}" height="{WellSize
                    - 8}" rx="44" fill="none" stroke="#d5cbef" stroke-width="3"/>
                """
            )
            .ToSprite(detail: 0.6f);
}
