namespace Lull.Game.Toys.Physics.Basketball;

/// <summary>The goal text: when its animation ends, the goal is counted and the hoop may move.</summary>
public sealed class textShow : Component
{
    public void InActiveSelf()
    {
        if (BasketBallController.instance is { } game)
        {
            game.hitIndex += 1;
            game.ShowCount(game.hitIndex);
            game.SetPosition(game.hitIndex);
        }
        Owner.Active = false;
    }
}
