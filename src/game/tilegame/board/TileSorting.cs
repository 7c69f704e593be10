namespace Orvanta;

/// <summary>
/// The board's sorting layers are named by their number, and "15" holds the tiles lifted off the board. Each takes a
/// band of a thousand drawing orders, so a layer's own orders never reach the next one.
/// </summary>
public static class TileSorting
{
    public const string Lifted = "15";
    public const int LiftedOrder = 300;

    public static int DrawingOrder(string layer, int order) =>
        (int.TryParse(layer, out var band) ? band : 0) * 1000 + order;
}
