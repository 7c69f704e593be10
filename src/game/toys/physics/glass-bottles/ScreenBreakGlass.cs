namespace Lull.Game.Toys.Physics.GlassBottles;

/// <summary>The panel after every sixth break: a fresh row, or carry on.</summary>
public sealed class ScreenBreakGlass : Component
{
    /// <summary>Clears every ball and bottle, and sets out a new ball and a new row. The count goes on.</summary>
    public void Reset()
    {
        if (GlassBreakController.instance is not { } controller)
            return;
        controller.ResetList();
        controller.spawnBall();
        controller.SpawnIndex();
    }

    public void Inactive() => Owner.Active = false;
}
