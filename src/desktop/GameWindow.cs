using System.Diagnostics;
using Raylib_cs;
using Surface = Lull.Desktop.Graphics.Surface;

namespace Lull.Desktop;

/// <summary>The window that shows the game. A process opens one, and uses it from the thread that steps the game.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitorHeight = 0.9f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    /// <summary>Art is rasterised anew only once a resize has paused for this long.</summary>
    private static readonly TimeSpan ResizeSettleTime = TimeSpan.FromSeconds(0.2);

    private readonly DrawList list = new();
    private readonly Renderer renderer;
    private readonly SmoothScreen smooth = new();
    private Letterbox letterbox;
    private long resizedAt;
    private ReferenceFrame? reference;

    private GameWindow()
    {
        IsOpen = true;
        renderer = new Renderer();
        letterbox = Letterbox.OfWindow();
        Screen.Density = letterbox.Density;
        Screen.IsShown = true;
    }

    internal static bool IsOpen { get; private set; }

    /// <summary>Opens the player's window: nearly as tall as the monitor, resizable and in step with the display.</summary>
    public static GameWindow Open()
    {
        // Elsewhere a window is measured in true pixels already, and the flag would only scale it again.
        var dense = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Create(540, 960, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow | dense);
        FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        return new GameWindow();
    }

    /// <summary>Opens a window of a fixed size in pixels that draws as fast as it can, for tools.</summary>
    public static GameWindow Open(int width, int height)
    {
        Create(width, height, 0);
        return new GameWindow();
    }

    /// <summary>Calls <paramref name="start"/>, then plays with mouse, keys and sound until the player leaves.</summary>
    public void Run(Action start) => InteractiveLoop.Run(this, start);

    /// <summary>Shows the world as it stands.</summary>
    public void Present()
    {
        FollowResize();
        Compositor.Compose(list);
        var frame = smooth.Aim(list.HasHardEdges, letterbox.Frame, letterbox.Width, letterbox.Height);
        renderer.Draw(list, frame);
        smooth.Finish(frame);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Presents and waits for the picture to be finished; gives the milliseconds that it all took.</summary>
    public double TimePresent()
    {
        var start = Stopwatch.GetTimestamp();
        Present();
        return MillisecondsToFinish(start);
    }

    /// <summary>As <see cref="TimePresent"/> for one full-window texture: the yardstick that frames are measured by.</summary>
    public double TimeReferenceFrame()
    {
        reference ??= new ReferenceFrame(letterbox.View.Width, letterbox.View.Height);
        var start = Stopwatch.GetTimestamp();
        // Multisampled, as a toy's frames are, so that the budgets measure against the same way of drawing.
        var frame = smooth.Aim(hasHardEdges: true, letterbox.Frame, letterbox.Width, letterbox.Height);
        renderer.Draw(reference, frame);
        smooth.Finish(frame);
        Raylib.SwapScreenBuffer();
        return MillisecondsToFinish(start);
    }

    /// <summary>Photographs the world as it stands, at the window's size, whether or not the window can be seen.</summary>
    public Snapshot Capture() => Capture(letterbox.View.Width, letterbox.View.Height);

    /// <summary>As <see cref="Capture()"/> at any size. The art is as sharp as <see cref="Screen.Density"/> made it.</summary>
    public Snapshot Capture(int width, int height)
    {
        Compositor.Compose(list);
        using var surface = new Surface(width, height);
        renderer.Draw(list, surface.Frame);
        surface.Resolve();
        return Snapshot.FromBottomUp(surface.Width, surface.Height, surface.ReadPixels());
    }

    public void Dispose()
    {
        (IsOpen, Screen.IsShown) = (false, false);
        smooth.Dispose();
        Raylib.CloseWindow();
    }

    private static void Create(int width, int height, ConfigFlags flags)
    {
        MemoryKeeper.Begin();
        DisplayProbe.Reach();
        RaylibLog.TakeOver();
        // Without multisampling: the frames that need it are drawn through a SmoothScreen.
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Lull");
        Raylib.SetExitKey(KeyboardKey.Null);
        var icon = Raylib.LoadImageFromMemory(".png", Embedded.Bytes("icon.png"));
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;
        var size = Screen.Size * MathF.Min(ShareOfMonitorHeight * room.Y / Screen.Height, room.X / Screen.Width);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetWindowSize((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static unsafe double MillisecondsToFinish(long start)
    {
        Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void FollowResize()
    {
        var now = Letterbox.OfWindow();
        if (now != letterbox)
            (letterbox, resizedAt) = (now, Stopwatch.GetTimestamp());
        else if (Stopwatch.GetElapsedTime(resizedAt) > ResizeSettleTime)
            Screen.Density = letterbox.Density;
    }
}
