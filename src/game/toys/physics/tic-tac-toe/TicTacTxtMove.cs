namespace Lull.Game.Toys.Physics.TicTacToe;

/// <summary>On the result label: its animation hides it when it ends.</summary>
public sealed class TicTacTxtMove : Component
{
    public void InActiveItSelf() => Owner.Active = false;
}
