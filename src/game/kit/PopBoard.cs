namespace Lull.Game.Kit;

/// <summary>The shape and colouring of a board, in pixels from its middle with y running down, as in its drawing.</summary>
/// <param name="Outline">An SVG path.</param>
/// <param name="Pitch">From one bubble to the next, across and down.</param>
/// <param name="Rows">A stripe's colour, and an "o" for each of its bubbles; a character is half a pitch wide.</param>
public sealed record PopBoard(
    string Name,
    string Outline,
    Vector2 Pitch,
    float Radius,
    (Color Color, string Bubbles)[] Rows
)
{
    public IEnumerable<(Vector2 Centre, Color Color)> Bubbles =>
        from row in Rows.Index()
        from cell in row.Item.Bubbles.Index()
        where cell.Item == 'o'
        let x = (cell.Index - (row.Item.Bubbles.Length - 1) / 2f) * Pitch.X / 2
        select (new Vector2(x, RowY(row.Index)), row.Item.Color);

    public float RowY(int row) => (row - (Rows.Length - 1) / 2f) * Pitch.Y;
}
