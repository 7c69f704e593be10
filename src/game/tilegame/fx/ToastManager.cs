namespace Orvanta;

/// <summary>The phone's own toast. This build runs on the desktop, where the phone's toast does not exist, so it shows nothing.</summary>
public sealed class ToastManager
{
    public enum Length
    {
        SHORT,
        LONG,
    }

    public static ToastManager? instance;

    public static void Show(string message, Length length)
    {
        if (length is not (Length.SHORT or Length.LONG))
            throw new ArgumentOutOfRangeException(nameof(length));
    }
}
