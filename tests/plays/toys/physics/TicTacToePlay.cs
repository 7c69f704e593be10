/*
 * Plays noughts and crosses against the bot, first until the player wins a game and then until one
 * is drawn, with up to eight games for each. PlayOneGame reads the toy's board into nine numbers,
 * asks Best for a cell and taps it, turn after turn. Best looks ahead to the end of the game
 * through AfterPlayer and BestValue, which call each other, with BotAnswers standing in for the
 * bot. The forWin flag alters nothing but the worth of an ending.
 */
using Lull.Game.Toys.Physics.TicTacToe;

namespace Lull.Plays.Toys.Physics;

public sealed class TicTacToePlay : Play
{
    public override string Scene => "TicTacToe";

    public override void Run(Player player)
    {
        var toy = player.The<TicTacToeController>();
        player.Wait(0.5f);
        player.Shot("board");

        // Plays for a win, game after game, until one comes: the bot's random moves give it away sooner or later.
        var manager = player.The<TicTacToeManager>();
        for (var game = 0; game < 8 && manager.RedPoints == 0; game++)
            PlayOneGame(player, toy, forWin: true, shots: game == 0);
        player.Expect(manager.RedPoints == 1, "the player wins a game");
        player.ExpectSound("line chime");
        player.Wait(0.7f);
        player.Shot("you win");
        player.TileShot(centreY: 1000, side: 1000);
        player.WaitUntil(() => toy.currentState == GameStateEnum.Player1Turn && toy.canclick, what: "a fresh board");
        player.ExpectEqual("1", manager.RedPointsTxt.Text);

        // Then plays safe until a game is drawn, which starts the board and the score afresh.
        for (var game = 0; game < 8; game++)
        {
            PlayOneGame(player, toy, forWin: false, shots: false);
            // A full board may still hold a winning line, so both tests are needed to know a draw.
            if (toy.IsBoardFull() && TicTacToeBot.GetWinner(toy) == PlayerEnum.None)
                break;
        }
        player.Expect(TicTacToeBot.GetWinner(toy) == PlayerEnum.None && toy.IsBoardFull(), "a game is drawn");
        player.Shot("draw");
        player.WaitUntil(() => player.The<TicTacToeManager>() != manager, what: "the draw starts the scene again");
        player.Wait(0.3f);
        player.ExpectEqual("0", player.The<TicTacToeManager>().RedPointsTxt.Text);
        player.Shot("fresh start");
    }

    /// <summary>Marks until the game ends, choosing each cell by looking ahead over the bot's ways of answering.</summary>
    private static void PlayOneGame(Player player, TicTacToeController toy, bool forWin, bool shots)
    {
        var marks = 0;
        while (true)
        {
            // The turn alone is not enough: the toy must also accept clicks, or the tap would be
            // made too soon.
            player.WaitUntil(
                () =>
                    toy.currentState == GameStateEnum.GameOver
                    || (toy.currentState == GameStateEnum.Player1Turn && toy.canclick),
                what: "the player's turn or the end"
            );
            if (toy.currentState == GameStateEnum.GameOver)
                return;
            var board = Read(toy);
            var (x, y) = Best(board, forWin);
            player.Tap(toy.cells.First(cell => cell.x == x && cell.y == y).Owner);
            marks++;
            if (shots && marks == 2)
            {
                player.Wait(0.3f);
                player.Shot("thinking");
            }
            player.Wait(0.2f);
        }
    }

    /// <summary>
    /// Copies the board as 1 for the player, 0 for empty and 2 for anything else. Cell (x, y) goes
    /// to x * 3 + y, so (2, 1) is 7, and Best turns 7 back into (2, 1).
    /// </summary>
    private static int[] Read(TicTacToeController toy)
    {
        var board = new int[9];
        for (var x = 0; x < 3; x++)
        for (var y = 0; y < 3; y++)
            board[x * 3 + y] = toy.board[x, y] switch
            {
                PlayerEnum.Player1 => 1,
                PlayerEnum.None => 0,
                _ => 2,
            };
        return board;
    }

    /// <summary>
    /// Tries a mark in each empty cell and takes it back, so the board is unchanged on return. On a
    /// tie the lowest cell wins, as a later one must be strictly better. At least one cell must be
    /// empty.
    /// </summary>
    private static (int X, int Y) Best(int[] board, bool forWin)
    {
        var best = -1;
        var value = float.NegativeInfinity;
        for (var cell = 0; cell < 9; cell++)
        {
            if (board[cell] != 0)
                continue;
            board[cell] = 1;
            var worth = AfterPlayer(board, forWin);
            board[cell] = 0;
            if (worth > value)
                (best, value) = (cell, worth);
        }
        return (best / 3, best % 3);
    }

    /// <summary>What a position is worth once the player has marked: an end, or the bot's answer in all its ways.</summary>
    private static float AfterPlayer(int[] board, bool forWin)
    {
        if (Outcome(board) is { } end)
            return Worth(end, forWin);
        var answers = BotAnswers(board);
        var sum = 0f;
        foreach (var cell in answers)
        {
            board[cell] = 2;
            sum += Outcome(board) is { } over ? Worth(over, forWin) : BestValue(board, forWin);
            board[cell] = 0;
        }
        // The bot's answers count as equally likely, so the worth is their mean: two that lead to
        // 1 and one that leads to -1 give 1/3. There is at least one answer, because a full board
        // has already returned as an end.
        return sum / answers.Count;
    }

    /// <summary>
    /// The worth of the player's best mark, by the same trial and undo as in Best. Each round of
    /// the recursion fills cells, so it comes to an end.
    /// </summary>
    private static float BestValue(int[] board, bool forWin)
    {
        var value = float.NegativeInfinity;
        for (var cell = 0; cell < 9; cell++)
        {
            if (board[cell] != 0)
                continue;
            board[cell] = 1;
            value = MathF.Max(value, AfterPlayer(board, forWin));
            board[cell] = 0;
        }
        return value;
    }

    /// <summary>The cells that the bot may take, each as likely as the others: its own rules, seen from outside.</summary>
    private static List<int> BotAnswers(int[] board)
    {
        // Before its first mark the bot takes the centre or, if that is taken, one of the corners.
        if (!board.Contains(2))
            return board[4] == 0 ? [4] : [0, 2, 6, 8];
        // The order matters: a cell that completes the bot's own line comes before one that blocks
        // the player's. The first such cell is the sole answer.
        foreach (var mark in (int[])[2, 1])
            for (var cell = 0; cell < 9; cell++)
            {
                if (board[cell] != 0)
                    continue;
                board[cell] = mark;
                var completes = Outcome(board) == mark;
                board[cell] = 0;
                if (completes)
                    return [cell];
            }
        return [.. Enumerable.Range(0, 9).Where(cell => board[cell] == 0)];
    }

    /// <summary>
    /// Each line as three cell numbers, in the x * 3 + y order that Read uses.
    /// </summary>
    private static readonly int[][] Lines =
    [
        [0, 1, 2],
        [3, 4, 5],
        [6, 7, 8],
        [0, 3, 6],
        [1, 4, 7],
        [2, 5, 8],
        [0, 4, 8],
        [2, 4, 6],
    ];

    /// <summary>1 or 2 for a win, 0 for a draw, none while the game goes on.</summary>
    private static int? Outcome(int[] board)
    {
        foreach (var line in Lines)
            if (board[line[0]] != 0 && board[line[0]] == board[line[1]] && board[line[1]] == board[line[2]])
                return board[line[0]];
        // Reached when no line is complete, so a full board is a draw.
        return board.Contains(0) ? null : 0;
    }

    /// <summary>
    /// Playing for a win, a draw lies midway between winning and losing. Playing safe, a draw is
    /// worth 1, and a win is worth no more than a loss.
    /// </summary>
    private static float Worth(int outcome, bool forWin) =>
        forWin
            ? outcome switch
            {
                1 => 1,
                2 => -1,
                _ => 0,
            }
        : outcome == 0 ? 1
        : 0;
}
