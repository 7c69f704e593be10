namespace Lull.Game.Common.Look;

/// <summary>The line icons in <c>art/icons</c>. They are white, to be tinted.</summary>
public enum Icon
{
    Back,
    Check,
    Close,
    Dice,
    Home,
    Lock,
    Music,
    Next,
    Pause,
    Play,
    Plus,
    Restart,
    Settings,
    Sound,
    Star,
    Undo,
    Vibration,
}
