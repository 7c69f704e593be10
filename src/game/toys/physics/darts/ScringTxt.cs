namespace Lull.Game.Toys.Physics.Darts;

/// <summary>The final score of a new best: when its animation ends, the next turn begins.</summary>
public sealed class ScringTxt : Component
{
    public void DisableItSelf()
    {
        DartGameController.instance?.StartNewLvl();
        Owner.Active = false;
    }
}
