using Raylib_cs;

namespace Lull.Desktop.Input;

/// <summary>A mouse button going down or up, at a place counted from the window's top left.</summary>
internal readonly record struct ButtonEdge(MouseButton Button, bool IsDown, Vector2 Position);
