namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>How the slime sheet is drawn: <see cref="Grid"/> builds no geometry, <see cref="Plane"/> a filled sheet.</summary>
public enum RenderMode
{
    Grid = 0,
    Plane = 1,
}
