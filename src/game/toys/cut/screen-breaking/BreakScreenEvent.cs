namespace Lull.Game.Toys.Cut.ScreenBreaking;

/// <summary>On a pooled crack or splinter burst: the end of its animation hands it back to the pool.</summary>
public sealed class BreakScreenEvent : Component
{
    public void InActive() => Owner.Active = false;
}
