namespace Lull.Engine.UI;

/// <summary>Sets the object's active children in rows from the top, centred across, and makes its rectangle as tall as they need.</summary>
public sealed class Grid : Component
{
    public Grid() => UpdateOrder = 1000;

    public required int Columns { get; init; }

    /// <summary>From the middle of one cell to the middle of the next, across and down.</summary>
    public required Vector2 Pitch { get; init; }

    /// <summary>Room above the first row and below the last.</summary>
    public (float Top, float Bottom) Padding { get; init; }

    /// <summary>A last row that is not full stands in the middle, rather than under the first columns.</summary>
    public bool CentresLastRow { get; init; }

    /// <summary>Runs by itself every frame; call it when the places are needed at once.</summary>
    public void Arrange()
    {
        var (rect, children, count) = (Owner.Rect, Owner.Children, 0);
        for (var i = 0; i < children.Count; i++)
            count += children[i].Active ? 1 : 0;
        var height = Padding.Top + (count + Columns - 1) / Columns * Pitch.Y + Padding.Bottom;
        if (rect.Size.Y != height)
            rect.Size = rect.Size with { Y = height };

        var first = new Vector2(
            rect.Area.Centre.X - (Columns - 1) * Pitch.X / 2,
            rect.Area.Max.Y - Padding.Top - Pitch.Y / 2
        );
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;
            var (column, row) = (cell % Columns, cell++ / Columns);
            var inRow = CentresLastRow && row == (count - 1) / Columns ? count - row * Columns : Columns;
            var place = first + Pitch * new Vector2(column + (Columns - inRow) / 2f, -row);
            if (children[i].LocalPosition.XY != place)
                children[i].At(place);
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnLateFrame() => Arrange();
}
