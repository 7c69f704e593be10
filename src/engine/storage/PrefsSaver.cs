namespace Lull.Engine.Storage;

/// <summary>Saves the preferences on a thread of its own, soon after they change and once more when it is disposed.</summary>
internal sealed class PrefsSaver : IDisposable
{
    /// <summary>Changes come in runs; this gathers them into one write.</summary>
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.4);

    private readonly ManualResetEventSlim closing = new();
    private readonly PrefsFile file;
    private readonly Action<Exception> failed;
    private readonly Thread thread;

    // True at first, so that the spare copy is made and a damaged file is replaced.
    private volatile bool isDue = true;

    public PrefsSaver(PrefsFile file, Action<Exception> failed)
    {
        (this.file, this.failed) = (file, failed);
        Prefs.Changed += MarkDue;
        thread = new Thread(KeepSaving) { IsBackground = true, Name = "Preferences" };
        thread.Start();
    }

    public void Dispose()
    {
        Prefs.Changed -= MarkDue;
        closing.Set();
        thread.Join();
    }

    private void MarkDue() => isDue = true;

    private void KeepSaving()
    {
        while (!closing.Wait(Interval))
            SaveIfDue();
        SaveIfDue();
    }

    private void SaveIfDue()
    {
        if (!isDue)
            return;
        isDue = false;
        try
        {
            file.Save(Prefs.Export());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk may have room again later.
            isDue = true;
            failed(error);
        }
        catch (Exception error)
        {
            // What cannot be written now is tried again with the next change. An error left to end this thread
            // would end the game with it, and at every start after.
            failed(error);
        }
    }
}
