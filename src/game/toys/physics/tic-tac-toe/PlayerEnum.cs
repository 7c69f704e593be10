namespace Lull.Game.Toys.Physics.TicTacToe;

/// <summary>Who holds a cell: nobody, the red player, a second player, or the bot.</summary>
public enum PlayerEnum
{
    None = 0,
    Player1 = 1,
    Player2 = 2,
    AI = 3,
}
