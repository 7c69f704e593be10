namespace Lull.Game.Services.Local;

/// <summary>The privacy page that comes with the game, for when the settings name no other.</summary>
internal static class PrivacyPage
{
    private const string Resource = "services/local/privacy.html";

    /// <summary>A browser cannot look inside the game, so the page is copied to the data folder first.</summary>
    public static void Open(string dataFolder)
    {
        var path = Path.GetFullPath(Path.Combine(dataFolder, Path.GetFileName(Resource)));
        try
        {
            Directory.CreateDirectory(dataFolder);
            using (var page = typeof(PrivacyPage).Assembly.GetManifestResourceStream(Resource)!)
            using (var copy = File.Create(path))
                page.CopyTo(copy);
            Device.Browser?.Invoke(new Uri(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Problem($"The privacy page could not be written: {error.Message}");
        }
    }
}
