namespace Lull.Engine.Animation;

/// <summary>What a tween writes, so that two tweens of one property can be told from two of different ones.</summary>
[Flags]
internal enum TweenChannels
{
    None = 0,
    WorldX = 1 << 0,
    WorldY = 1 << 1,
    WorldZ = 1 << 2,
    LocalX = 1 << 3,
    LocalY = 1 << 4,
    LocalZ = 1 << 5,
    ScaleX = 1 << 6,
    ScaleY = 1 << 7,
    ScaleZ = 1 << 8,
    Rotation = 1 << 9,
    Hue = 1 << 10,
    Alpha = 1 << 11,
    Position = WorldX | WorldY | WorldZ | LocalX | LocalY | LocalZ,
    Scale = ScaleX | ScaleY | ScaleZ,
    Color = Hue | Alpha,
}
