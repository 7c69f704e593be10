namespace Lull.Game.Common.Look;

/// <summary>Who owns which part of the screen, in pixels from its centre, as a canvas counts them.</summary>
public static class Zones
{
    /// <summary>Everything that the player needs lies between the shell's top strip and the banner.</summary>
    public static readonly Rect Play = Rect.Between(new(-540, -830), new(540, 740));

    public static readonly Vector2 Home = new(-436, 836);

    /// <summary>The one place in the top strip for a toy's own button, such as restart.</summary>
    public static readonly Vector2 ToyButton = new(-292, 836);

    public static readonly Vector2 Counter = new(0, 836);
    public static readonly Vector2 Next = new(292, 836);
    public static readonly Vector2 Settings = new(436, 836);
    public static readonly Vector2 ItemRow = new(0, -700);
}
