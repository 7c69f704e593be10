namespace Lull.Game.Toys.Physics.GearWheels;

/// <summary>Marks the board that holds the wheels.</summary>
public sealed class GreaWheelManager : Component;
