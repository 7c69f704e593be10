namespace Velmora.Colouring;

/// <summary>What the pen, the palette and the sounds ask of the level being traced and coloured, in any scene.</summary>
public interface ITracingLevel
{
    Marker Pen { get; }
    void NextStroke();
    void EnableCurrentStroke();
    void DisableCurrentStroke();
    void StartPointState(bool isShown);
    void EndPointState(bool isShown);
    void StartPointPosition(Vector3 point);
    void EndPointPosition(Vector3 point);

    /// <summary>A colour from the palette or the picker: the pen and the live card take it, and colouring may begin.</summary>
    void TakeColour(Color color);
}

/// <summary>What the pen and the palette ask of the screen round the level.</summary>
public interface IColouringScreen
{
    ColorPickerManager ColourPicker { get; }
    bool AreObjectsInActive();
    void HoldTextObjectState(bool isShown);
    void ShowColorReset(bool isShown);
    void ShowTick(bool isShown);
    void Vibrate(int milliseconds);
}

/// <summary>The level and screen of whichever colouring scene is open.</summary>
public static class Playing
{
    public static ITracingLevel? Level => (ITracingLevel?)MaskLevelManager.instance ?? LevelManager.instance;

    public static IColouringScreen? Screen =>
        (IColouringScreen?)MaskUIManager.instance ?? (IColouringScreen?)FlagManager.inst ?? UIManager.instance;
}
