namespace Lull.Game.Toys.Physics.SlidingPuzzle;

/// <summary>
/// The board: it cuts the picture into tiles, shuffles them by sliding them itself, and sees when the picture is whole.
/// Cells are (x, y), x from the left and y from the bottom; the board's own units lay them 3.5 apart by default.
/// </summary>
public sealed class SlidePuzzleDisplay : Component
{
    private const float FirstWaits = 0.1f;

    /// <summary>Each of the shuffle's slides follows the last by this much, kept by the clock rather than by frames.</summary>
    public const float ShuffleStep = 0.02f;

    public const int ShufflePasses = 8;

    /// <summary>Keeps rounding in the clock from putting a slide off by a whole frame.</summary>
    private const float TimeSlack = 1e-4f;

    private const float EffectWaits = 0.01f;

    /// <summary>How long the whole picture shows before the board shuffles again.</summary>
    public const float CompleteShows = 1.6f;

    /// <summary>The picture, laid out so that each tile's part of it is the cell the tile was made at.</summary>
    public required Sprite PuzzleImage;

    public int Height = 3;
    public int Width = 3;

    /// <summary>Held every frame, so that nothing else moves the board.</summary>
    public Vector3 PuzzleScale = Vector3.One;

    public Vector3 PuzzlePosition = Vector3.Zero;

    /// <summary>Added to the tiles' own size of 10 to give their pitch.</summary>
    public float SeperationBetweenTiles = 0.5f;

    /// <summary>One tile, 10 units square before <see cref="Scale"/>; its picture is the renderer named "Picture".</summary>
    public required Template Tile;

    public SlidePuzzleTile[,] TileDisplayArray = new SlidePuzzleTile[0, 0];
    public readonly List<Vector3> DisplayPositions = [];
    public Vector3 Scale;
    public Vector3 Position;

    /// <summary>The result of the last check for a whole picture.</summary>
    public bool Complete;

    public bool isShuffling;
    public int index;

    private PuzzleGameController? Game => PuzzleGameController.instance;

    protected override void OnStart()
    {
        CreatePuzzleTiles();
        Run(JugglePuzzle());
    }

    protected override void OnFrame()
    {
        Owner.LocalPosition = PuzzlePosition;
        Owner.LocalScale = PuzzleScale;
    }

    public IEnumerable<SlidePuzzleTile> Tiles => TileDisplayArray.Cast<SlidePuzzleTile>();

    public void CreatePuzzleTiles()
    {
        TileDisplayArray = new SlidePuzzleTile[Width, Height];
        Scale = new(1f / Width, 1f / Height, 1);
        index = 0;
        var pitch = SeperationBetweenTiles + 10;
        for (var y = Height - 1; y >= 0; y--)
        for (var x = 0; x < Width; x++)
        {
            Position = new(
                ((x + 0.5f) * Scale.X - Width * 0.5f * Scale.X) * pitch,
                (Scale.Y * (y + 0.5f) - Scale.Y * Height * 0.5f) * pitch,
                0
            );
            DisplayPositions.Add(Position);

            // Made at the middle of the screen, so that the tiles fan out to their places.
            var made = Tile.Spawn(Owner, position: Vector3.Zero);
            made.LocalScale = Scale;
            var tile = made.Get<SlidePuzzleTile>();
            TileDisplayArray[x, y] = tile;
            tile.ArrayLocation = tile.GridLocation = new(x, y);
            if (y == 0)
                tile.GridForFinal = new((x + Width - 1) % Width, 0);
            if (Log.IsEnabled)
                Log.Info($"{x}:{y}");
            tile.index = index++;
            tile.LaunchPositionCoroutine(Position);

            var picture = made.FindChild("Picture")!.Get<SpriteRenderer>();
            picture.Sprite = PuzzleImage;
            picture.Uv = new((float)x / Width, (float)y / Height, 1f / Width, 1f / Height);
        }
    }

    /// <summary>Where a tapped tile goes: into the gap if the gap is beside it, which takes the tile's place; else nowhere.</summary>
    public Vector3 GetTargetLocation(SlidePuzzleTile tile)
    {
        var gap = CheckIfWeCanMove((int)tile.GridLocation.X, (int)tile.GridLocation.Y, tile);
        if (gap == tile)
            return tile.TargetPosition;
        (gap.GridLocation, tile.GridLocation) = (tile.GridLocation, gap.GridLocation);
        var goal = gap.TargetPosition;
        gap.LaunchPositionCoroutine(tile.TargetPosition);
        return goal;
    }

    /// <summary>The gap if it lies left, right, below or above the cell, in that order; otherwise the tile itself.</summary>
    public SlidePuzzleTile CheckIfWeCanMove(int x, int y, SlidePuzzleTile tile)
    {
        foreach (var (nx, ny) in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
        {
            if (nx < 0 || nx >= Width || ny < 0 || ny >= Height)
                continue;
            if (GetTileAtThisGridLocation(nx, ny, tile) is var found && found != tile)
                return found;
        }
        return tile;
    }

    /// <summary>The hidden tile, if it occupies the cell; otherwise the tile given.</summary>
    public SlidePuzzleTile GetTileAtThisGridLocation(int x, int y, SlidePuzzleTile tile)
    {
        for (var row = Height - 1; row >= 0; row--)
        for (var column = 0; column < Width; column++)
            if (TileDisplayArray[column, row] is { Active: false } hidden && hidden.GridLocation == new Vector2(x, y))
                return hidden;
        return tile;
    }

    /// <summary>The shuffle: the same slides every time, so the picture can always be put back.</summary>
    public IEnumerable<Wait> JugglePuzzle()
    {
        if (isShuffling)
            yield break;
        if (Game is { } game)
            game.isPlaying = false;
        isShuffling = true;
        yield return Wait.Seconds(FirstWaits);
        TileDisplayArray[0, 0].Active = false;
        yield return Wait.Seconds(FirstWaits);

        // Two or more slides may fall in one frame, so that the shuffle lasts as long at any frame rate.
        var due = Clock.Now;
        for (var pass = 0; pass < ShufflePasses; pass++)
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            TileDisplayArray[x, y].ExecuteAdditionalMove();
            due += ShuffleStep;
            while (Clock.Now + TimeSlack < due)
                yield return Wait.Frame;
        }
        Run(CheckForComplete());
        isShuffling = false;
        if (Game is { } playing)
            playing.isPlaying = true;
    }

    /// <summary>Looks every frame until every tile, the gap too, has come to rest on its solved cell.</summary>
    public IEnumerable<Wait> CheckForComplete()
    {
        while (true)
        {
            if (Complete)
            {
                Run(CheckTheComplettion());
                yield return Wait.Frame;
                yield break;
            }
            Complete = Tiles.All(tile => tile.CorrectLocation);
            yield return Wait.Frame;
        }
    }

    public IEnumerable<Wait> CheckTheComplettion()
    {
        yield return Wait.Seconds(EffectWaits);
        if (Game is { } game)
        {
            if (game.endParticles is { } particles)
                particles.Active = true;
            game.SoundFx(game.success_clip);
        }
        yield return Wait.Seconds(CompleteShows);
        if (Log.IsEnabled)
            Log.Info("Complete");
        Complete = false;
        Run(JugglePuzzle());
    }
}
