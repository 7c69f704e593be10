namespace Lull.Game.Toys.Physics.Bowling;

/// <summary>Where everything on the lane stands, in metres: x across, y up, z from the foul line towards the pins.</summary>
public static class Lane
{
    public const float HalfWidth = 0.53f;

    /// <summary>Long enough that the widest lean of a flick carries the ball a pin's spacing off the head pin.</summary>
    public const float HeadPin = 18.3f;

    public const float PinSpacing = 0.305f;
    public const float RowDepth = 0.264f;

    /// <summary>Where the kickbacks begin, beside the pins.</summary>
    public const float DeckStart = HeadPin - 1.2f;

    public const float DeckEnd = HeadPin + 3 * RowDepth + 0.3f;
    public const float PitEnd = DeckEnd + 1.1f;
    public const float PitDepth = 0.5f;
    public const float Start = -3;
    public const float GutterWidth = 0.24f;
    public const float GutterDepth = 0.09f;

    /// <summary>Where the follow camera lets go of the ball, a little way before the pins.</summary>
    public const float EndPoint = HeadPin - 2.7f;

    public static readonly Vector3 BallStart = new(0, BallArt.Radius, 0.35f);

    /// <summary>The ten spots, the head pin first and the back row last.</summary>
    public static IEnumerable<Vector3> PinSpots =>
        from row in Enumerable.Range(0, 4)
        from place in Enumerable.Range(0, row + 1)
        select new Vector3((place - row / 2f) * PinSpacing, 0, HeadPin + row * RowDepth);
}
