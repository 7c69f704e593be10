namespace Lull.Game.Toys.Physics.ColourWheels;

public enum WheelType
{
    /// <summary>The rings are tinted with one colour.</summary>
    COLOR = 0,

    /// <summary>The rings carry a picture.</summary>
    IMAGES = 1,
}
