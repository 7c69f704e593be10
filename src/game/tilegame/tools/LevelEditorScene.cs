/*
 * Builds the authoring scene in one pass: the board and its generator, the LevelCreator that
 * drives them, and a canvas of buttons. The buttons either call the tool or change a Drawing,
 * which holds the chosen layer and kind, while the tool holds the cells. Refresh reads both and
 * writes the labels, the kind mark and the cell faces. It runs on either one's Changed event and
 * again on each late frame.
 */
using Look = Lull.Game.Common.Look;

namespace Orvanta;

/// <summary>The authoring scene: the real board above, the drawing of one layer below, and the kinds to paint with.</summary>
public static class LevelEditorScene
{
    public const string Name = "TileEditor";

    private const float Cell = 68;

    public static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(halfHeight: 14);
        scene.AddBackdrop(camera, TileArt.Background(0));
        // The tool takes its manager from SaveLoadManager.inst when it starts, so the scene needs
        // this component.
        scene.Add("Levels").Attach(new SaveLoadManager());
        scene.Add("Start").Attach(new MenuStarter());
        var packs = TileArt.Packs();
        var level = scene.Add("Level");
        var board = level.Add("Board").At(0, 7);
        // The level manager and the tool get this same generator, so both work on one board.
        var generator = board.Attach(new TileGenerator { tilePrefab = TileMatchScene.TileTemplate(packs) });
        level.Attach(
            new LevelManager
            {
                data = packs,
                generator = generator,
                input = level.Attach(new InputController { part = level.Add("Tap").Inactive() }),
                magicTrail = new("Trail", _ => { }),
            }
        );
        var tool = scene.Add("Tool").Attach(new LevelCreator { tileGenerator = generator });

        var canvas = scene.AddCanvas();
        var problem = canvas.AddPill("Problem", 1000, 100, Palette.Rose).At(0, 720).Inactive();
        var problemText = problem.AddText("", 28, 960, Color.White);
        var state = new Drawing(tool);
        var layerText = canvas.AddPill("Layer", 420, 90).At(-250, 40).AddText("", 38, 380);
        // The Layer setter clamps, so stepping back from the first layer or past the last one
        // stays put.
        canvas.AddRoundButton("Previous Layer", Icon.Back, () => state.Layer--, 90).At(-475, 40);
        canvas.AddRoundButton("Next Layer", Icon.Next, () => state.Layer++, 90).At(20, 40);
        var random = canvas.AddQuietButton("Random Kinds", "Fixed kinds", null, 300).At(330, 40);
        // This toggle raises no event; the label catches up through the refresh on each frame.
        random.Get<Button>().Clicked += () => tool.doRandomize = !tool.doRandomize;

        var kinds = TileGenerator
            .Kinds.Select(kind =>
            {
                // The enum number sets the place, ten to a row: number 12 falls in column 2 of row
                // 1, at x -270 and y -174.
                var i = (int)kind;
                var button = canvas
                    .AddRoundButton($"Kind {kind}", () => state.Kind = kind, 96)
                    .At(-486 + 108 * (i % 10), -70 - 104 * (i / 10));
                button.AddImage("Face", TileArt.Face(kind), new(70));
                return button;
            })
            .ToArray();
        var mark = canvas.AddImage("Kind Mark", Look.Theme.Rounded(20, stroke: 6), new(108), Palette.Accent);

        var grid = canvas.Add("Drawing").At(0, -280);
        var cells = new List<(int X, int Y, Image Face)>();
        // The buttons are made once for the gridSize at build time; a larger size set later gets
        // no extra cells.
        for (var y = 0; y < tool.gridSize; y++)
        for (var x = 0; x < tool.gridSize; x++)
        {
            // Copies made inside the loop, since the click handler runs later and would otherwise
            // see x at its final value.
            var (cx, cy) = (x, y);
            // Columns are centred and the highest y is on top: with gridSize 7, x runs from -204
            // to 204, y 6 sits at 0 and y 0 at -408.
            var cell = grid.AddPanel($"Cell {x} {y}", Cell - 6, Cell - 6, Color.White.WithAlpha(0.7f), radius: 12)
                .At((x - (tool.gridSize - 1) / 2f) * Cell, -(tool.gridSize - 1 - y) * Cell)
                .With(new Button(() => tool.Paint(state.Layer, cx, cy, state.Kind)));
            cells.Add((x, y, cell.AddImage("Face", TileArt.Face(TileType.Bee), new(Cell - 14)).Get<Image>()));
        }

        canvas.AddQuietButton("New Drawing", "New", tool.ResetList, 240).At(-390, -770);
        canvas.AddQuietButton("Show Level", "Show", tool.SendAndGenerateLevel, 240).At(-130, -770);
        canvas.AddPillButton("Store Level", "Store", tool.CreateAndSaveNewLevel, 240).At(130, -770);
        canvas.AddQuietButton("Save Set", "Save all", tool.SaveCurrentDataToFile, 240).At(390, -770);

        void Refresh()
        {
            layerText.Text = $"Layer {state.Layer + 1} of {tool.layers.Count}";
            random.FindChild("Text")!.Get<Label>().Text = tool.doRandomize ? "Random kinds" : "Fixed kinds";
            // Indexes the buttons by enum number, which holds only while TileGenerator.Kinds lists
            // the kinds in number order from 0 without gaps.
            mark.LocalPosition = kinds[(int)state.Kind].LocalPosition;
            (problem.Active, problemText.Text) = (tool.Problem is not null, tool.Problem ?? "");
            // There are no layers until the tool has started, and a reset with fewer layers can
            // leave the chosen one out of range.
            if (state.Layer >= tool.layers.Count)
                return;
            foreach (var (x, y, face) in cells)
            {
                // A drawing on a smaller grid leaves the outer cells blank.
                var value = tool.layers[state.Layer].values.FirstOrDefault(v => v.position.x == x && v.position.y == y);
                // A missing cell is null and fails the pattern, so its face is hidden; the Bee
                // fallback below only fills in a sprite nobody sees.
                face.Enabled = value is { baseType: not EditorTileType.Empty };
                face.Sprite = TileArt.Face(value?.type ?? TileType.Bee);
            }
        }
        tool.Changed += Refresh;
        state.Changed += Refresh;
        canvas.Attach(new EveryFrame(Refresh));
    }

    /// <summary>The layer and kind the designer paints with.</summary>
    private sealed class Drawing(LevelCreator tool)
    {
        public event Action? Changed;

        public int Layer
        {
            get;
            set
            {
                // With no layers the upper bound would be -1, and Math.Clamp throws when the
                // maximum is below the minimum, so it is held at 0. With two layers, 5 becomes 1.
                field = Math.Clamp(value, 0, Math.Max(tool.layers.Count - 1, 0));
                Changed?.Invoke();
            }
        }

        public TileType Kind
        {
            get;
            set
            {
                field = value;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>Keeps the drawing in step with the tool, whatever changed it.</summary>
    private sealed class EveryFrame(Action refresh) : Component
    {
        protected override void OnLateFrame() => refresh();
    }
}
