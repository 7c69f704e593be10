namespace Lull.Engine.Input;

/// <summary>The fingers on the screen. The mouse, while its button is down, is always the first.</summary>
public static class Touches
{
    public static ReadOnlySpan<Touch> All => InputFeed.GameView.Touches;

    public static int Count => All.Length;

    /// <summary>The first finger, or null while there is none.</summary>
    public static Touch? First => Count > 0 ? All[0] : null;

    /// <summary>The finger on the screen, or null while there are none or several.</summary>
    public static Touch? Only => Count == 1 ? All[0] : null;
}
