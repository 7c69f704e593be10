/*
 * Plays noughts and crosses against the bot by tapping cells or by laying out a board and then
 * making the deciding move. Lay writes marks straight into the controller's board, so a test can
 * begin just before a win, a block or a draw. The tests then read the board, the game state and
 * the points, waiting where the bot's move, a new game or a scene reload comes after a delay.
 */
using Lull.Game.Toys.Physics.TicTacToe;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class TicTacToeTests : GameTest
{
    private TicTacToeController Game => Player.The<TicTacToeController>();

    /// <summary>
    /// One-letter names let a board be written as three readable rows of R, B and _.
    /// </summary>
    private const PlayerEnum R = PlayerEnum.Player1;
    private const PlayerEnum B = PlayerEnum.AI;
    private const PlayerEnum _ = PlayerEnum.None;

    /// <summary>Lays out a board, given row by row as (x, y) with x across: cells [y * 3 + x].</summary>
    private void Lay(params PlayerEnum[] cells)
    {
        // The cell at column 2 of row 1 comes from index 1 * 3 + 2 = 5. Marks go in without any
        // turn or win check; UpdateBoard is called once they are all set.
        for (var x = 0; x < 3; x++)
        for (var y = 0; y < 3; y++)
            Game.board[x, y] = cells[y * 3 + x];
        Game.UpdateBoard();
    }

    private void Click(int x, int y) => Player.Tap(Game.cells.First(cell => cell.x == x && cell.y == y).Owner);

    [Fact]
    public void ClicksWhileTheBotThinksOnATakenCellOrAfterTheEndMakeNoMark()
    {
        Open("TicTacToe");
        Click(0, 0);
        Assert.Equal(GameStateEnum.AITurn, Game.currentState);
        // The first of these clicks hits an empty cell during the bot's turn and the second one a
        // taken cell, so the count of red marks must stay at one.
        Click(2, 2);
        Click(0, 0);
        Assert.Equal(1, Marks(R));
        Player.Wait(2.1f);
        Assert.Equal((1, 1), (Marks(R), Marks(B)));
        Game.currentState = GameStateEnum.GameOver;
        // Clicking is allowed again on purpose, so it cannot be this flag that keeps the mark out
        // after the end.
        Game.canclick = true;
        Click(2, 0);
        Assert.Equal(1, Marks(R));
    }

    [Fact]
    public void AMarkThatMakesTwoLinesLightsBothAndGivesOnePoint()
    {
        Open("TicTacToe");
        var chimes = 0;
        void Heard(PlayedSound sound) => chimes += sound.Name == "line chime" ? 1 : 0;
        Mixer.Played += Heard;
        // Only the top right cell is missing: red there completes both the top row and the right
        // column.
        Lay(R, R, _, B, B, R, B, _, R);
        Click(2, 0);
        Mixer.Played -= Heard;
        Assert.Equal(GameStateEnum.GameOver, Game.currentState);
        Assert.Equal(2, Game.winLines.Count(line => line.Active));
        Assert.Equal(2, chimes);
        Assert.Equal(1, Player.The<TicTacToeManager>().RedPoints);
    }

    [Theory]
    // Both a win and a block are open: the bot wins, at the first such cell.
    [InlineData(new[] { 1, 1, 0, 3, 3, 0, 1, 0, 0 }, 2, 1)]
    // Only a block: the first cell that stops the player.
    [InlineData(new[] { 1, 1, 0, 0, 3, 0, 0, 0, 0 }, 2, 0)]
    public void TheBotWinsBeforeItBlocksAtTheEarliestCell(int[] cells, int x, int y)
    {
        Open("TicTacToe");
        Lay([.. cells.Select(owner => (PlayerEnum)owner)]);
        Game.aiController.isFirstMove = true;
        Game.aiController.MakeMediumMove();
        Assert.Equal(B, Game.board[x, y]);
    }

    [Fact]
    public void ABotWinHandsTheTurnBackAndANewGameFollows()
    {
        Open("TicTacToe");
        // Blue can win at the top right, where the bot's move is expected to go.
        Lay(B, B, _, R, R, _, R, _, _);
        Game.aiController.isFirstMove = true;
        Game.currentState = GameStateEnum.AITurn;
        // Called directly, so the bot moves at once without its usual wait.
        Game.aiController._MakeMove();
        Assert.Equal(GameStateEnum.Player1Turn, Game.currentState);
        Assert.Equal(1, Player.The<TicTacToeManager>().BluePoints);
        // The turn is already the player's, but clicks stay off until the new board is ready,
        // which the wait below covers.
        Assert.False(Game.canclick);
        Player.Wait(1.3f);
        Assert.True(Game.canclick);
        Assert.Equal(0, Marks(R) + Marks(B));
    }

    [Fact]
    public void ADrawReloadsTheSceneAndTheScoreStartsAgain()
    {
        Open("TicTacToe");
        // A point is given first, so that the later zero shows a reset and not a score that was
        // never there.
        Player.The<TicTacToeManager>().AddRedPoint();
        // Red's last mark at the bottom right fills the board without a line: its row reads B R R,
        // its column R B R and its diagonal R B R.
        Lay(R, B, R, R, B, B, B, R, _);
        Game.currentState = GameStateEnum.Player1Turn;
        Click(2, 2);
        Assert.Equal(GameStateEnum.GameOver, Game.currentState);
        Player.Wait(1.6f);
        // The manager is looked up again, since the reload has replaced the one that held the
        // point.
        Assert.Equal(0, Player.The<TicTacToeManager>().RedPoints);
        Assert.Equal(0, Marks(R));
    }

    private int Marks(PlayerEnum owner) => Game.board.Cast<PlayerEnum>().Count(cell => cell == owner);
}
