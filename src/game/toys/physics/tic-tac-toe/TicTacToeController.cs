/*
 * Runs the rounds on a three by three board. A press enters at CellClicked, which places the
 * player's mark, redraws, looks for a line or a full board, and only then hands the turn to the
 * bot. The board array is the truth that cells draw from, so a change to it needs UpdateBoard to
 * be seen. A win scores a point and starts another round after a pause, while a draw reloads the
 * scene. StartGame must come first, once the cells, the bot and the manager have been wired in.
 */
namespace Lull.Game.Toys.Physics.TicTacToe;

/// <summary>Tic-tac-toe against a bot: the board, whose turn it is, the lines, and the games one after another.</summary>
public sealed class TicTacToeController : Component
{
    /// <summary>Between a deciding mark and what follows it, in seconds.</summary>
    public const float ResultWait = 0.4f;

    public const float WinnerShows = 1.5f;
    public const float LoserWaits = 0.85f;

    public required TicTacToeManager _ticTacToeManager;
    public required TicTacToeCell[] cells;

    /// <summary>The kind of opponent; every game is against the bot.</summary>
    public PlayerEnum currentPlayer = PlayerEnum.Player1;

    public GameStateEnum currentState;
    /// <summary>
    /// The opponent and opening state of the latest round, kept so that StartNewGame can repeat
    /// them.
    /// </summary>
    public PlayerEnum lastcurrentPlayer;
    public GameStateEnum lastcurrentState;

    /// <summary>Indexed (x, y).</summary>
    public readonly PlayerEnum[,] board = new PlayerEnum[3, 3];

    public required TicTacToeBot aiController;

    /// <summary>The backdrop, which settles to its own colour when a game ends.</summary>
    public required Drawable bgSprite;
    public Color bgColorDefault = Color.White;
    public required SpriteRenderer RedTurnImg;
    public required SpriteRenderer BlueTurnImg;

    /// <summary>0 to 2 the lines (0, y) to (2, y); 3 to 5 the lines (x, 0) to (x, 2); then the two diagonals.</summary>
    public required SceneObject[] winLines;

    public required AudioSource audiosource;
    public SoundClip? winClip;
    public SoundClip? failClip;
    public required SceneObject remarks_obj;
    public required Label remarks_txt;

    /// <summary>Cells take clicks only while set.</summary>
    public bool canclick = true;

    public required SceneObject confetti;

    public void StartGame()
    {
        InitializeBoard();
        UpdateBoard();
        StartNewGameUsingChoice(PlayerEnum.AI, GameStateEnum.Player1Turn);
        foreach (var cell in cells)
            cell.Owner.Get<BoxCollider2D>().Enabled = true;
    }

    public void InitializeBoard()
    {
        for (var x = 0; x < 3; x++)
        for (var y = 0; y < 3; y++)
            board[x, y] = PlayerEnum.None;
    }

    public void StartNewGameUsingChoice(PlayerEnum player, GameStateEnum state)
    {
        foreach (var line in winLines)
            line.Active = false;
        aiController.isFirstMove = false;
        (lastcurrentPlayer, lastcurrentState) = (player, state);
        currentPlayer = player;
        InitializeBoard();
        // The board is empty and the state set before the redraw and the marker, which read them.
        currentState = lastcurrentState;
        UpdateBoard();
        ChangeBG();
    }

    public void StartNewGame() => StartNewGameUsingChoice(lastcurrentPlayer, lastcurrentState);

    public void RestartGame() => StartNewGame();

    public PlayerEnum GetCellOwner(int x, int y) => board[x, y];

    /// <summary>
    /// Writes without checking the turn or whether the cell is taken, and does not redraw; callers
    /// see to both.
    /// </summary>
    public void SetCellOwner(int x, int y, PlayerEnum player)
    {
        board[x, y] = player;
        if (Log.IsEnabled)
            Log.Info($"Set :: {player}");
    }

    public void CellClicked(int x, int y)
    {
        if (!canclick || board[x, y] != PlayerEnum.None || currentState == GameStateEnum.GameOver)
            return;
        // A press in any other running turn places nothing, and only redraws and checks again.
        if (currentState == GameStateEnum.Player1Turn)
        {
            SetCellOwner(x, y, PlayerEnum.Player1);
            currentState = GameStateEnum.Player2Turn;
            _ticTacToeManager.PlayCellSound();
            // ChangeBG reads the state when it fires, half a second later, so it shows the side to
            // move by then, or settles the backdrop if the game has ended.
            After(0.5f, ChangeBG);
        }
        UpdateBoard();
        CheckWinCondition();
        // Tested after the win check, which may have set GameOver, so the bot makes no reply to a
        // deciding mark.
        if (currentState == GameStateEnum.Player2Turn && currentPlayer == PlayerEnum.AI)
        {
            currentState = GameStateEnum.AITurn;
            aiController.MakeMove();
        }
    }

    /// <summary>
    /// Goes through all eight lines without stopping at the first, so one mark that completes two
    /// lights both and sounds twice, yet scores a single point.
    /// </summary>
    public void CheckWinCondition()
    {
        var winner = PlayerEnum.None;
        for (var i = 0; i < 3; i++)
        {
            if (Line((i, 0), (i, 1), (i, 2)) is { } row)
                winner = Lit(i + 3, row);
            if (Line((0, i), (1, i), (2, i)) is { } column)
                winner = Lit(i, column);
        }
        if (Line((0, 0), (1, 1), (2, 2)) is { } falling)
            winner = Lit(6, falling);
        if (Line((0, 2), (1, 1), (2, 0)) is { } rising)
            winner = Lit(7, rising);
        // The winner is tested before the full board, so a ninth mark that completes a line counts
        // as a win and not a draw.
        if (winner != PlayerEnum.None)
        {
            currentState = GameStateEnum.GameOver;
            ShowWinner(winner);
            ChangeBG();
        }
        else if (IsBoardFull())
        {
            currentState = GameStateEnum.GameOver;
            After(1, ShowDraw);
            ChangeBG();
        }
    }

    /// <summary>
    /// Gives the owner of all three cells, or null. Three empty cells are no line, and the values
    /// must be identical: Player2 beside AI does not match, though both draw the same mark.
    /// </summary>
    private PlayerEnum? Line((int X, int Y) a, (int X, int Y) b, (int X, int Y) c)
    {
        var owner = board[a.X, a.Y];
        return owner != PlayerEnum.None && board[b.X, b.Y] == owner && board[c.X, c.Y] == owner ? owner : null;
    }

    private PlayerEnum Lit(int line, PlayerEnum owner)
    {
        winLines[line].Active = true;
        _ticTacToeManager.PlayLineMatchSound();
        return owner;
    }

    public bool IsBoardFull()
    {
        foreach (var owner in board)
            if (owner == PlayerEnum.None)
                return false;
        return true;
    }

    public void UpdateBoard()
    {
        foreach (var cell in cells)
            cell.UpdateCell();
    }

    /// <summary>Pops the marker of the side to move, or at the end of a game settles the background.</summary>
    public void ChangeBG()
    {
        if (currentState == GameStateEnum.GameOver)
        {
            bgSprite.ColorTo(bgColorDefault, 0.25f);
            return;
        }
        var marker = currentState == GameStateEnum.Player1Turn ? RedTurnImg : BlueTurnImg;
        // The last pop left the marker transparent, so scale and opacity are both set back first.
        // It grows for 0.2 seconds, starts to fade at 0.4 and is gone at 0.9.
        marker.Owner.LocalScale = Vector3.Zero;
        marker.Color = marker.Color.WithAlpha(1);
        marker.Owner.ScaleTo(1, 0.2f);
        marker.FadeTo(0, 0.5f).Delayed(0.4f);
    }

    public void ShowWinner(PlayerEnum winner)
    {
        // Any winner other than Player1 scores for blue.
        var isPlayer = winner == PlayerEnum.Player1;
        if (isPlayer)
            _ticTacToeManager.AddRedPoint();
        else
            _ticTacToeManager.AddBluePoint();
        if (Log.IsEnabled)
            Log.Info(isPlayer ? "Red Win" : "Blue Win");
        Run(_startNewGame(isPlayer));
    }

    /// <summary>
    /// The next round begins 0.4 + 1.5 = 1.9 seconds after a win, or 0.4 + 0.85 = 1.25 after a
    /// loss. The state stays GameOver meanwhile, so CellClicked turns presses away.
    /// </summary>
    private IEnumerable<Wait> _startNewGame(bool iswin)
    {
        yield return Wait.Seconds(ResultWait);
        if (iswin)
        {
            confetti.Active = true;
            description(true);
            audiosource.PlayEffect(winClip);
            yield return Wait.Seconds(WinnerShows);
        }
        else
        {
            audiosource.PlayEffect(failClip);
            yield return Wait.Seconds(LoserWaits);
        }
        StartNewGame();
    }

    public void description(bool b)
    {
        if (!b)
            return;
        remarks_txt.Text = "YOU WIN";
        remarks_obj.Active = true;
    }

    public void ShowDraw()
    {
        if (Log.IsEnabled)
            Log.Info("Draw");
        // On a full board every well is already hidden, so clearing the marks leaves the cells
        // blank until the reload 0.4 seconds later.
        foreach (var cell in cells)
            cell.SetAlpha(0);
        After(0.4f, ResetGame);
    }

    /// <summary>A draw starts the scene afresh, scores and all; it counts no retry.</summary>
    public void ResetGame() => Toy.Reload();
}
