namespace Lull.Engine.Input;

/// <summary>
/// While one of these runs the game sees no fingers: those that were down end, and new ones reach only the interface.
/// Modal panels carry it, together with a full-screen image that catches presses meant for the controls beneath.
/// </summary>
public sealed class InputShield : Component
{
    private static int raised;

    public static bool IsUp => raised > 0;

    protected override void OnEnabled() => raised++;

    protected override void OnDisabled() => raised--;
}
