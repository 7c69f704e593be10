namespace Lull.Game.Toys.Physics.TicTacToe;

/// <summary>The blue bot: it takes the middle first, then wins where it can, blocks where it must, or plays at random.</summary>
public sealed class TicTacToeBot : Component
{
    public const float ThinkSeconds = 2;
    public const float PauseSeconds = 1.25f;

    public required TicTacToeController gameController;

    /// <summary>The bot has made its first mark of this game.</summary>
    public bool isFirstMove;

    public readonly Vector2[] corners = [new(0, 0), new(0, 2), new(2, 0), new(2, 2)];

    private TicTacToeController Game => gameController;

    public void MakeMove() => After(ThinkSeconds, _MakeMove);

    public void _MakeMove()
    {
        Game._ticTacToeManager.PlayCellSound();
        Game.canclick = false;
        After(PauseSeconds, EnableCheck);
        MakeMediumMove();
    }

    public void EnableCheck()
    {
        if (Game.currentState != GameStateEnum.GameOver)
            Game.canclick = true;
    }

    public void ChangeBgWithWait() => Game.ChangeBG();

    public void MakeMediumMove()
    {
        if (!isFirstMove)
        {
            isFirstMove = true;
            var corner = corners[Rng.Range(0, corners.Length)];
            var (x, y) = Game.GetCellOwner(1, 1) == PlayerEnum.None ? (1, 1) : ((int)corner.X, (int)corner.Y);
            Mark(x, y, 0.5f);
            return;
        }
        var isWon = TryToCompleteLine(PlayerEnum.AI);
        Note(isWon ? "Try To Win" : "Try To Win False");
        if (isWon)
            return;
        var isBlocked = TryToBlockOpponent();
        Note(isBlocked ? "Try To Block" : "Try To Block False");
        if (!isBlocked)
            MakeRandomMove();
    }

    public void MakeRandomMove()
    {
        int x,
            y;
        do (x, y) = (Rng.Range(0, 3), Rng.Range(0, 3));
        while (Game.GetCellOwner(x, y) != PlayerEnum.None);
        Mark(x, y, 1);
    }

    public bool TryToCompleteLine(PlayerEnum player)
    {
        for (var x = 0; x < 3; x++)
        for (var y = 0; y < 3; y++)
        {
            if (Game.GetCellOwner(x, y) != PlayerEnum.None)
                continue;
            Game.SetCellOwner(x, y, player);
            if (GetWinner(Game) == player)
            {
                if (player == PlayerEnum.AI)
                    Finish(x, y, 0.5f);
                else
                    Game.SetCellOwner(x, y, PlayerEnum.None);
                return true;
            }
            Game.SetCellOwner(x, y, PlayerEnum.None);
        }
        return false;
    }

    public bool TryToBlockOpponent()
    {
        for (var x = 0; x < 3; x++)
        for (var y = 0; y < 3; y++)
        {
            if (Game.GetCellOwner(x, y) != PlayerEnum.None)
                continue;
            Game.SetCellOwner(x, y, PlayerEnum.Player1);
            if (GetWinner(Game) == PlayerEnum.Player1)
            {
                Mark(x, y, 0.5f);
                return true;
            }
            Game.SetCellOwner(x, y, PlayerEnum.None);
        }
        return false;
    }

    public static PlayerEnum GetWinner(TicTacToeController game)
    {
        PlayerEnum Line((int X, int Y) a, (int X, int Y) b, (int X, int Y) c)
        {
            var owner = game.GetCellOwner(a.X, a.Y);
            return
                owner != PlayerEnum.None && game.GetCellOwner(b.X, b.Y) == owner && game.GetCellOwner(c.X, c.Y) == owner
                ? owner
                : PlayerEnum.None;
        }
        for (var i = 0; i < 3; i++)
        {
            if (Line((i, 0), (i, 1), (i, 2)) is not PlayerEnum.None and var row)
                return row;
            if (Line((0, i), (1, i), (2, i)) is not PlayerEnum.None and var column)
                return column;
        }
        if (Line((0, 0), (1, 1), (2, 2)) is not PlayerEnum.None and var falling)
            return falling;
        return Line((0, 2), (1, 1), (2, 0));
    }

    private void Mark(int x, int y, float delay)
    {
        Game.SetCellOwner(x, y, PlayerEnum.AI);
        Finish(x, y, delay);
    }

    /// <summary>What every bot mark ends with: the lines tested, the player's turn, the board drawn and the marker popped.</summary>
    private void Finish(int x, int y, float delay)
    {
        Game.CheckWinCondition();
        Game.currentState = GameStateEnum.Player1Turn;
        Game.UpdateBoard();
        After(delay, ChangeBgWithWait);
    }

    private static void Note(string outcome)
    {
        if (Log.IsEnabled)
            Log.Info(outcome);
    }
}
