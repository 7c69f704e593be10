namespace Velmora.Colouring.Mega;

/// <summary>A mega picture's button in the gallery: its lock, and its picture coloured as far as the player has come.</summary>
public sealed class GalleryButton : Component
{
    /// <summary>Its mega picture.</summary>
    public required int index;

    /// <summary>The lock, shown while the picture is locked.</summary>
    public required SceneObject blocker;

    /// <summary>One layer an area, in the order they are coloured.</summary>
    public required SceneObject[] colorList;

    /// <summary>Shows the lock, or the areas done so far.</summary>
    public void Refresh()
    {
        var isUnlocked = Preferences.GetMegaLevelUnlock(index) != 0;
        blocker.Active = !isUnlocked;
        if (!isUnlocked)
            return;
        var done = Preferences.GetMegaLevelDrawIndex(index) + 1;
        foreach (var (layer, area) in colorList.Select((layer, area) => (layer, area)))
            layer.Active = area < done;
    }

    /// <summary>Its press: the picture is played, and the gallery opens again on the way back.</summary>
    public void StartMegaLevel()
    {
        Static.keepGalleryActive = true;
        Static.megaLevelIndex = index;
        Stage.Load(Static.MegaScene);
    }

    protected override void OnStart() => Refresh();
}
