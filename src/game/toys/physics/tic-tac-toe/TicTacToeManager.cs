/*
 * Starts the first round, keeps the score and plays the board's sounds. OnStart hands over to the
 * controller, which calls back here with a point for each win and with the sounds for marks and
 * lines. Points carry over from round to round, since a new round does not touch them, until a
 * draw reloads the scene.
 */
namespace Lull.Game.Toys.Physics.TicTacToe;

/// <summary>The score board and the board's sounds; it starts the toy.</summary>
public sealed class TicTacToeManager : Component
{
    public required TicTacToeController _ticTacToeController;
    public required Label RedPointsTxt;
    public required Label BluePointsTxt;

    /// <summary>The player's and the bot's wins since the scene loaded.</summary>
    public int RedPoints;

    public int BluePoints;

    /// <summary>Shown until the first point.</summary>
    public required SceneObject RedTurnObj;

    public required SceneObject BlueTurnObj;

    public required AudioSource CellSound;
    public required AudioSource LineMatchSound;

    protected override void OnStart()
    {
        _ticTacToeController.StartGame();
        Toy.Start(TicTacToeScene.Entry);
    }

    public void AddRedPoint()
    {
        RedPoints++;
        UpdatePointsTableFunc();
    }

    public void AddBluePoint()
    {
        BluePoints++;
        UpdatePointsTableFunc();
    }

    /// <summary>
    /// Call after any change to the counts, as the labels do not follow them by themselves.
    /// </summary>
    public void UpdatePointsTableFunc()
    {
        RedPointsTxt.Text = $"{RedPoints}";
        BluePointsTxt.Text = $"{BluePoints}";
        // At 1 to 0 the sum is 1, so the first win by either side hides both captions.
        if (RedPoints + BluePoints > 0)
            RedTurnObj.Active = BlueTurnObj.Active = false;
    }

    public void RedWinFunc() => AddRedPoint();

    public void BlueWinFunc() => AddBluePoint();

    public void PlayCellSound() => CellSound.PlayEffect(CellSound.Clip);

    public void PlayLineMatchSound() => LineMatchSound.PlayEffect(LineMatchSound.Clip);
}
