namespace Lull.Engine.Storage;

/// <summary>Where the player's data is kept. While a host holds it open, <see cref="Prefs"/> are saved there and no other copy can use it.</summary>
public sealed class DataFolder : IDisposable
{
    private FileStream? claim;
    private PrefsSaver? saver;
    private volatile bool hasComplained;

    private DataFolder(string path) => Path = path;

    /// <summary>The open folder; null in a run that keeps nothing.</summary>
    public static DataFolder? Current { get; private set; }

    /// <summary>The platform's folder for this user's application data.</summary>
    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Lull"
        );

    public string Path { get; }

    /// <summary>The player has been told that progress cannot be saved here; what else fails to be written here need not say so again.</summary>
    public bool CannotSave => hasComplained;

    /// <summary>Loads the preferences from a folder, making it if need be. One that cannot be written costs a message, no more.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game has it open.</exception>
    public static DataFolder Open(string? path = null) => Open(path, PrefsFile.StandardMostBytes);

    /// <param name="mostPrefsBytes">The largest preferences file that is read or written.</param>
    internal static DataFolder Open(string? path, int mostPrefsBytes)
    {
        var folder = new DataFolder(System.IO.Path.GetFullPath(path ?? DefaultPath));
        folder.Claim();
        Current?.Dispose();
        folder.LoadPrefs(new PrefsFile(folder.Path) { MostBytes = mostPrefsBytes });
        AppDomain.CurrentDomain.ProcessExit += folder.OnExit;
        return Current = folder;
    }

    /// <summary>Saves what is still unsaved and lets the folder go.</summary>
    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= OnExit;
        saver?.Dispose();
        claim?.Dispose();
        if (Current == this)
            Current = null;
    }

    /// <summary>The system drops the lock with the process, so a killed game leaves nothing stale behind.</summary>
    private void Claim()
    {
        try
        {
            Directory.CreateDirectory(Path);
            claim = new(System.IO.Path.Combine(Path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsLockedByAnother(error))
        {
            throw new DataFolderInUseException(Path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Complain(error);
        }
    }

    private void LoadPrefs(PrefsFile file)
    {
        try
        {
            Prefs.Replace(file.Load());
            if (claim is not null)
                saver = new PrefsSaver(file, Complain);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What could not be read is not written over.
            Prefs.Replace([]);
            Complain(error);
        }
    }

    private void Complain(Exception error)
    {
        if (!hasComplained)
            Log.Problem($"Progress cannot be saved in {Path}, so Lull plays on without saving. {error.Message}");
        hasComplained = true;
    }

    private void OnExit(object? sender, EventArgs e) => Dispose();

    /// <summary>A sharing violation on Windows, and "would block" elsewhere.</summary>
    private static bool IsLockedByAnother(IOException error) =>
        OperatingSystem.IsWindows()
            ? (error.HResult & 0xFFFF) == 32
            : error.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
}
