namespace Lull.Game.Toys.Physics.TicTacToe;

public enum GameStateEnum
{
    Player1Turn = 0,
    Player2Turn = 1,
    AITurn = 2,
    GameOver = 3,
}
