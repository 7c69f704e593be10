namespace Lull.Game.Services.Local;

/// <summary>The privacy page that comes with the game, for when the settings name no other.</summary>
internal static class PrivacyPage
{
    private const string FileName = "privacy.html";

    /// <summary>A browser cannot look inside the game, so the page is copied to the data folder first.</summary>
    public static void Open(string dataFolder)
    {
        var path = Path.GetFullPath(Path.Combine(dataFolder, FileName));
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(path, Art.Here().Text(FileName));
            Device.Browser?.Invoke(new Uri(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Problem($"The privacy page could not be written: {error.Message}");
        }
    }
}
