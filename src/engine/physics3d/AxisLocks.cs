namespace Lull.Engine.Physics3D;

/// <summary>The world axes along and about which a <see cref="Body"/> may not move.</summary>
[Flags]
public enum AxisLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
    All = Move | Turn,
}
