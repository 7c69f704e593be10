namespace Orvanta;

/// <summary>A panel that sells a few of one booster for coins.</summary>
public sealed class GetPanel
{
    public required SceneObject panel;
    public required Label coinText,
        countText;
    public int price;
    public int count;
}
