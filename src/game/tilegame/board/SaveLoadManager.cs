using System.Text.Json;

namespace Orvanta;

/// <summary>Reads the level set from the game's resources, and writes records into the app's data folder.</summary>
public sealed class SaveLoadManager : Component, IDataService
{
    public const string DefaultPath = "/levels.json";

    public SaveData currentData = new();
    public int currentLevel;
    public string path = DefaultPath;

    public static SaveLoadManager? inst => Live<SaveLoadManager>.Instance;

    /// <summary>Why the level set could not be read at the last <see cref="Load"/>, if it could not.</summary>
    public string? Problem { get; private set; }

    /// <summary>The resource that <see cref="path"/> names: "/levels.json" is "levels".</summary>
    public string ResourceName => path.Replace(".json", "").Replace("/", "");

    public static string DataFolderPath => DataFolder.Current?.Path ?? System.IO.Path.GetTempPath();

    protected override void OnCreated()
    {
        if (!Live<SaveLoadManager>.PublishOrDestroy(this))
            return;
        path = DefaultPath;
        currentData = new();
    }

    public void Load()
    {
        currentData = new();
        Problem = null;
        if (TileResources.Text(ResourceName) is not { } text)
        {
            Problem = "The levels are missing.";
            return;
        }
        try
        {
            currentData = LevelJson.Read<SaveData>(text);
        }
        catch (JsonException error)
        {
            Problem = $"The levels cannot be read: {error.Message}";
            Log.Problem(Problem);
        }
    }

    public bool SaveData<T>(string path, T data, bool encryption = false)
    {
        try
        {
            var file = FileAt(path);
            if (File.Exists(file))
                File.Delete(file);
            File.Create(file).Close();
            File.WriteAllText(file, LevelJson.Write(data));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Problem("SaveData Exception : " + error.Message);
            return false;
        }
    }

    public T? LoadData<T>(string path, bool encryption = false)
    {
        var file = FileAt(path);
        if (!File.Exists(file))
        {
            Log.Info("LoadData File not Found");
            return default;
        }
        try
        {
            return LevelJson.Read<T>(File.ReadAllText(file));
        }
        catch (Exception error) when (error is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Problem("LoadData Exception : " + error.Message);
            return default;
        }
    }

    public void DeleteSaveFile()
    {
        var file = FileAt(path);
        if (File.Exists(file))
            File.Delete(file);
    }

    /// <summary>A file of the data folder; a name that would lead out of it is kept to its last part.</summary>
    public static string FileAt(string path) =>
        System.IO.Path.Combine(DataFolderPath, System.IO.Path.GetFileName(path.Replace('\\', '/')));
}
