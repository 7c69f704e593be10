namespace Lull.Game.Toys.Physics.TiltMaze;

/// <summary>
/// A maze as it is drawn: a "+" at each corner, "--" where a wall closes a cell above or below and "|" where one closes
/// it at the side. "S" marks the start, the same in every maze, and "G" the goal.
/// </summary>
public sealed record MazeLayout(string Name, string[] Lines)
{
    /// <summary>From one cell to the next, in pixels.</summary>
    public const float Cell = 120;

    public const float WallThickness = 24;

    // csharpier-ignore
    public static readonly MazeLayout[] All =
    [
        new("Orchard",
        [
            "+--+--+--+--+--+--+--+--+",
            "|S       |              |",
            "+--+--+  +  +--+--+--+  +",
            "|     |  |  |        |  |",
            "+  +  +  +  +  +--+  +  +",
            "|  |     |  |  |  |     |",
            "+  +--+--+  +  +  +--+--+",
            "|        |     |        |",
            "+--+--+  +--+--+--+--+  +",
            "|     |     |           |",
            "+  +  +--+  +  +--+--+--+",
            "|  |        |  |        |",
            "+  +--+--+--+  +  +--+  +",
            "|        |     |  |G |  |",
            "+--+--+  +  +--+  +  +  +",
            "|        |        |     |",
            "+  +--+--+--+--+--+--+  +",
            "|                       |",
            "+--+--+--+--+--+--+--+--+",
        ]),
        new("Meadow",
        [
            "+--+--+--+--+--+--+--+--+",
            "|S    |                 |",
            "+--+  +  +--+--+--+--+  +",
            "|     |  |     |        |",
            "+  +--+  +  +  +  +--+--+",
            "|        |  |     |     |",
            "+--+--+--+  +--+--+  +  +",
            "|           |        |  |",
            "+  +--+--+--+  +--+--+  +",
            "|  |           |        |",
            "+  +  +--+--+--+  +--+--+",
            "|  |  |           |     |",
            "+  +  +  +--+--+--+  +  +",
            "|     |  |        |  |  |",
            "+--+--+  +  +--+  +  +  +",
            "|        |  |G    |  |  |",
            "+  +--+--+  +--+--+  +  +",
            "|                    |  |",
            "+--+--+--+--+--+--+--+--+",
        ]),
        new("Harbour",
        [
            "+--+--+--+--+--+--+--+--+",
            "|S          |           |",
            "+--+--+--+  +  +--+--+  +",
            "|        |     |     |  |",
            "+  +--+  +--+--+  +  +  +",
            "|  |  |           |     |",
            "+  +  +--+--+--+--+--+--+",
            "|  |                    |",
            "+  +--+--+--+  +--+--+  +",
            "|           |  |     |  |",
            "+--+--+--+  +  +  +  +  +",
            "|        |     |  |     |",
            "+  +--+  +--+--+  +--+--+",
            "|  |  |        |        |",
            "+  +  +--+--+  +--+--+  +",
            "|  |G       |           |",
            "+  +--+--+  +--+--+--+  +",
            "|                       |",
            "+--+--+--+--+--+--+--+--+",
        ]),
        new("Summit",
        [
            "+--+--+--+--+--+--+--+--+",
            "|S |                    |",
            "+  +  +--+--+--+--+--+  +",
            "|  |  |              |  |",
            "+  +  +  +--+--+--+  +  +",
            "|  |  |  |        |  |  |",
            "+  +  +  +  +--+  +  +  +",
            "|  |  |  |  |G |  |  |  |",
            "+  +  +  +  +  +  +  +  +",
            "|     |  |  |     |  |  |",
            "+--+  +  +  +--+--+  +  +",
            "|     |  |           |  |",
            "+  +--+  +--+--+--+--+  +",
            "|  |     |              |",
            "+  +  +--+  +--+--+--+--+",
            "|  |                    |",
            "+  +--+--+--+--+--+--+  +",
            "|                       |",
            "+--+--+--+--+--+--+--+--+",
        ]),
    ];

    public int Rows => (Lines.Length - 1) / 2;
    public int Columns => (Lines[0].Length - 1) / 3;

    public (int Row, int Column) Start => Find('S');
    public (int Row, int Column) Goal => Find('G');

    /// <summary>Whether a wall closes the cell at its top; row <see cref="Rows"/> is the floor of the last row.</summary>
    public bool IsWallAbove(int row, int column) => Lines[2 * row][3 * column + 1] == '-';

    /// <summary>Whether a wall closes the cell at its left; column <see cref="Columns"/> is the right side of the last.</summary>
    public bool IsWallLeft(int row, int column) => Lines[2 * row + 1][3 * column] == '|';

    /// <summary>The cells that open out of one.</summary>
    public IEnumerable<(int Row, int Column)> Neighbours((int Row, int Column) cell)
    {
        var (row, column) = cell;
        if (row > 0 && !IsWallAbove(row, column))
            yield return (row - 1, column);
        if (row < Rows - 1 && !IsWallAbove(row + 1, column))
            yield return (row + 1, column);
        if (column > 0 && !IsWallLeft(row, column))
            yield return (row, column - 1);
        if (column < Columns - 1 && !IsWallLeft(row, column + 1))
            yield return (row, column + 1);
    }

    /// <summary>The middle of a cell, in pixels from the middle of the maze, y up.</summary>
    public Vector2 Centre((int Row, int Column) cell) =>
        new((cell.Column - (Columns - 1) / 2f) * Cell, ((Rows - 1) / 2f - cell.Row) * Cell);

    /// <summary>The cell that a point lies in, clamped to the maze.</summary>
    public (int Row, int Column) CellAt(Vector2 point) =>
        (
            Math.Clamp((int)MathF.Round((Rows - 1) / 2f - point.Y / Cell), 0, Rows - 1),
            Math.Clamp((int)MathF.Round(point.X / Cell + (Columns - 1) / 2f), 0, Columns - 1)
        );

    /// <summary>Each straight run of wall as a rectangle in pixels: its middle and its size.</summary>
    public IEnumerable<(Vector2 Centre, Vector2 Size)> Walls()
    {
        var (halfWidth, halfHeight) = (Columns * Cell / 2, Rows * Cell / 2);
        for (var line = 0; line <= Rows; line++)
            foreach (var (from, to) in Runs(Columns, column => IsWallAbove(line, column)))
                yield return Rectangle(
                    new(-halfWidth + from * Cell, halfHeight - line * Cell),
                    new(-halfWidth + to * Cell, halfHeight - line * Cell)
                );
        for (var line = 0; line <= Columns; line++)
            foreach (var (from, to) in Runs(Rows, row => IsWallLeft(row, line)))
                yield return Rectangle(
                    new(-halfWidth + line * Cell, halfHeight - from * Cell),
                    new(-halfWidth + line * Cell, halfHeight - to * Cell)
                );
    }

    private static (Vector2, Vector2) Rectangle(Vector2 from, Vector2 to) =>
        ((from + to) / 2, Vector2.Abs(to - from) + new Vector2(WallThickness));

    /// <summary>The stretches of a line of cells that a wall closes, from one cell edge to another.</summary>
    private static IEnumerable<(int From, int To)> Runs(int count, Func<int, bool> isWall)
    {
        for (var start = 0; start < count; start++)
        {
            if (!isWall(start))
                continue;
            var end = start;
            while (end + 1 < count && isWall(end + 1))
                end++;
            yield return (start, end + 1);
            start = end;
        }
    }

    private (int Row, int Column) Find(char mark)
    {
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
            if (Lines[2 * row + 1].AsSpan(3 * column + 1, 2).Contains(mark))
                return (row, column);
        throw new InvalidOperationException($"The maze {Name} has no '{mark}'.");
    }
}
