namespace Lull.Playtest.Filming;

/// <summary>Watches a play for the square that it names as its toy's menu picture.</summary>
internal sealed class TileCamera : IAudience
{
    private const int Side = 440;

    /// <summary>Enough to keep a square of 300 screen pixels sharp.</summary>
    private const float Density = 1.5f;

    private readonly GameWindow window;

    public TileCamera(GameWindow window) => (this.window, Screen.Density) = (window, Density);

    public Snapshot? Picture { get; private set; }

    public void Frame(float seconds) => GameLoop.Step(seconds);

    public void Shot(string name) { }

    public void Tile(Rect square)
    {
        var whole = window.Capture((int)(Screen.Width * Density), (int)(Screen.Height * Density));
        var side = (int)(square.Width * Density);
        var (left, top) = ((int)(square.X * Density), whole.Height - (int)(square.Max.Y * Density));
        Picture = whole.Cropped(left, top, side, side).Resized(Side, Side);
    }
}
