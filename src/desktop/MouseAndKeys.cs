using Raylib_cs;

namespace Lull.Desktop;

/// <summary>Passes the pointer, the wheel and the keys on to the game.</summary>
internal static class MouseAndKeys
{
    private static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] Bindings =
    [
        (Key.Left, KeyboardKey.Left, KeyboardKey.A),
        (Key.Right, KeyboardKey.Right, KeyboardKey.D),
        (Key.Up, KeyboardKey.Up, KeyboardKey.W),
        (Key.Down, KeyboardKey.Down, KeyboardKey.S),
        (Key.Shake, KeyboardKey.Space, KeyboardKey.Space),
    ];

    public static void Report()
    {
        ReportPointer();
        InputFeed.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        foreach (var (key, first, second) in Bindings)
            InputFeed.SetKey(key, Raylib.IsKeyDown(first) || Raylib.IsKeyDown(second));

        // A key that went down and up since the last frame still counts for this one.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            foreach (var (key, first, second) in Bindings)
                if (pressed == first || pressed == second)
                    InputFeed.SetKey(key, true);
    }

    public static void ReportPointer()
    {
        var window = Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        InputFeed.MoveMouse(Letterbox.OfWindow().ToScreen(Raylib.GetMousePosition() / window));
    }
}
