namespace Orvanta;

/// <summary>A hand tutorial of the menu: the stored level at which it runs, and the button it shows.</summary>
public sealed class MenuTutorial
{
    public int level;
    public required SceneObject button;
    public Button[] disableButtons = [];
    public bool isShop,
        isPiggy,
        isQuest,
        isBoatRace,
        isStreak;
}
