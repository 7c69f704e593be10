namespace Lull.Game.Toys.Cut.PaperShredder;

/// <summary>
/// A fed sheet as its strips, drawn down through the cutters by its animation. Above the cutters the sheet is whole;
/// below the machine's head each strip hangs free, fans out, sways, and folds over where it reaches the bin's floor.
/// Its object sits on the cutters' line, facing the player.
/// </summary>
public sealed class ShredStrips : Component
{
    /// <summary>The sheet's width and height, in units.</summary>
    public required Vector2 Size;

    /// <summary>Where the sheet's lower edge starts, below the cutters' line; and how deep the head is under them.</summary>
    public required float StartDepth;

    public required float HeadDepth;

    /// <summary>How far below the cutters the bin's floor lies.</summary>
    public required float FloorDepth;

    /// <summary>The strips, each a column of points row by row, left and right; one mesh for the whole sheet.</summary>
    public required Mesh mesh;

    public required int Strips;

    /// <summary>How far each strip leans out of line once free, and where along its sway it is.</summary>
    public required float[] Leans;

    public required float[] Phases;

    /// <summary>How far the sheet has gone through: 1 is the whole sheet in the bin.</summary>
    public float progress;

    private const float Sway = 0.16f;

    private const float Fanning = 0.11f;

    private const float Curling = 0.09f;

    /// <summary>The feed covers the sheet and the head in this share of the run; the strips fall the rest of the way after.</summary>
    private const float FeedShare = 0.82f;

    private int Rows => mesh.Positions.Length / Strips / 2 - 1;

    protected override void OnCreated() => Run(0);

    /// <summary>Lays the strips for a share of the run, from 0 to 1; the animation calls it.</summary>
    public void Run(float share)
    {
        progress = share;
        var through = Size.Y + HeadDepth - StartDepth;
        var fall = FloorDepth - HeadDepth;
        var drawn =
            share < FeedShare
                ? share / FeedShare * through
                : through + fall * Ease.InQuad.Apply((share - FeedShare) / (1 - FeedShare));
        var positions = mesh.Positions;
        var width = Size.X / Strips;
        var i = 0;
        for (var strip = 0; strip < Strips; strip++)
        {
            var middle = (strip + 0.5f) * width - Size.X / 2;
            for (var row = 0; row <= Rows; row++)
            {
                var along = (float)row / Rows * Size.Y;
                var y = along - StartDepth - drawn;
                for (var side = 0; side < 2; side++)
                    positions[i++] = Place(strip, middle + (side - 0.5f) * width * 0.92f, middle, y);
            }
        }
        mesh.MarkChanged();
    }

    private Vector3 Place(int strip, float x, float middle, float y)
    {
        if (y >= 0)
            return new(x, y, 0);
        // Free of the head, a strip fans out from the middle and sways, more the further it hangs.
        var free = MathF.Max(0, -y - HeadDepth);
        var hang = MathF.Min(free, 1.2f);
        x += middle * Fanning * hang + Leans[strip] * hang;
        // Cut paper curls: the hanging end of each strip rolls towards the front or the back, by turns.
        var curl = (strip % 2 == 0 ? -1 : 1) * Curling * hang * hang;
        var z = Sway * MathF.Sin(free * 2.6f + Phases[strip]) * hang + curl;
        if (-y > FloorDepth)
        {
            // What reaches the floor folds over and lies along it, towards the back or the front by turns.
            var lying = -y - FloorDepth;
            z += (strip % 2 == 0 ? 1 : -1) * MathF.Min(lying, 0.9f);
            y = -FloorDepth + MathF.Max(0, lying - 0.9f) * 0.05f;
        }
        return new(x, y, z);
    }
}
