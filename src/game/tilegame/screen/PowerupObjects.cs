namespace Orvanta;

/// <summary>A booster button: its face, its stock and the badge that shows the stock.</summary>
public sealed class PowerupObjects
{
    public required SceneObject button;
    public required Image icon;
    public required Label countText;
    public required SceneObject boosterCounter;
    public required SceneObject Rewarded;
}
