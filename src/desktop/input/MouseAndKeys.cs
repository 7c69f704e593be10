using Raylib_cs;

namespace Lull.Desktop.Input;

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

    private static bool isLeftDown;

    public static void Report()
    {
        while (MouseButtons.TryTake(out var edge))
            Report(edge);
        MoveTo(Raylib.GetMousePosition());
        InputFeed.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        foreach (var (key, first, second) in Bindings)
            InputFeed.SetKey(key, Raylib.IsKeyDown(first) || Raylib.IsKeyDown(second));

        // A key that went down and up since the last frame still counts for this one.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            foreach (var (key, first, second) in Bindings)
                if (pressed == first || pressed == second)
                    InputFeed.SetKey(key, true);
    }

    private static void Report(ButtonEdge edge)
    {
        MoveTo(edge.Position);
        // The bars beside the picture take no presses, but a release counts anywhere.
        if (edge.IsDown && !Screen.Bounds.Contains(InputFeed.MousePosition))
            return;
        if (edge is { Button: MouseButton.Right, IsDown: true })
            InputFeed.ToggleLatch();
        if (edge.Button != MouseButton.Left || edge.IsDown == isLeftDown)
            return;
        isLeftDown = edge.IsDown;
        if (isLeftDown)
            InputFeed.PressMouse();
        else
            InputFeed.ReleaseMouse();
    }

    private static void MoveTo(Vector2 inWindow)
    {
        var window = Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        InputFeed.MoveMouse(Letterbox.OfWindow().ToScreen(inWindow / window));
    }
}
