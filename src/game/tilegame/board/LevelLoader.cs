namespace Orvanta;

/// <summary>Picks the level from the stored level number, reports its start, and builds it a moment later.</summary>
public sealed class LevelLoader : Component
{
    public required SaveLoadManager saveLoadManager;
    public required Template levelPrefab;

    /// <summary>Shown in place of the board when the level set cannot be read.</summary>
    public required Label problemText;

    public LevelManager? level;

    /// <summary>The stored level number as it stands: it numbers the level for the player.</summary>
    public int currentLevel;

    /// <summary>The stored level number kept within the level list: it picks the level.</summary>
    public int loadLevel;

    private static int StoredLevel => Gamemanager.instance?.TileLvlNo ?? 0;

    protected override void OnStart()
    {
        saveLoadManager.Load();
        var levels = saveLoadManager.currentData.levelDatas.Count;
        Static.loadLevel = loadLevel = Math.Clamp(StoredLevel, 0, Math.Max(levels - 1, 0));
        currentLevel = StoredLevel;
        Static.LevelStartEvent(loadLevel + 1);
        Gamemanager.instance?.Init();
        Toy.Describe(TileMatchScene.Entry);
        EventsManager.level_count = loadLevel + 1;
        EventsManager.SendLevelStarted();
        EventsManager.SendGameStarted();
        if (levels == 0)
        {
            problemText.Text = saveLoadManager.Problem ?? "There are no levels to play.";
            problemText.Owner.Active = true;
            return;
        }
        After(0.01f, LoadLevel);
    }

    public void LoadLevel()
    {
        var screen = UIManager.inst!;
        level = levelPrefab.Spawn().Get<LevelManager>();
        level.holder = screen.tileHolder;
        var levels = saveLoadManager.currentData.levelDatas;
        screen.totalLevels = levels.Count;
        Log.Info($"current level : {currentLevel}");
        var record = LevelJson.DeepCopy(levels[loadLevel]);
        level.generator.levelData = record;
        level.generator.dropData = record.drop is null ? null : LevelJson.DeepCopy(record.drop);
        level.generator.gridData = record.grid;
        screen.CameraSize(record.grid.size);
        level.generator.GenerateLevel();
        screen.CheckForTutorial();
        screen.levelText.Text = $"LEVEL {currentLevel + 1}";
        GameAudio.inst?.PlayBGM();
    }

    public void SaveCurrentLevel()
    {
        if (level is null)
            return;
        var data = saveLoadManager.currentData;
        data.currentLevel = currentLevel;
        level.generator.UpdateLevelData();
        data.currentLevelData = level.generator.levelDataSaved;
        level.holder.UpdateHolderData();
        data.tileHolderData = level.holder.holderData;
        Log.Info(
            saveLoadManager.SaveData(saveLoadManager.path, data)
                ? "Current Level Info Saved"
                : "Current Level Data Failed"
        );
    }

    public static T DeepCopy<T>(T record) => LevelJson.DeepCopy(record);
}
