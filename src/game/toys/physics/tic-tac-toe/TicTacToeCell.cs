/*
 * Draws one square of the board and reports presses on it. The controller holds the state: a press
 * goes to CellClicked with this cell's coordinates, and UpdateCell reads the owner back and
 * activates one of three objects to match. Opacity is kept apart from that choice and covers only
 * the two marks.
 */
namespace Lull.Game.Toys.Physics.TicTacToe;

/// <summary>One cell of the board: it shows its owner's mark, fading in, or an empty well.</summary>
public sealed class TicTacToeCell : Component
{
    private const float FadeSeconds = 0.5f;

    public required int x;
    public required int y;
    public required TicTacToeController _ticTacToeController;
    public required SpriteRenderer player1Sprite;
    public required SpriteRenderer player2Sprite;
    public required SceneObject defaultSprite;

    protected override void OnCreated()
    {
        player1Sprite.Owner.Active = player2Sprite.Owner.Active = defaultSprite.Active = false;
        // Marks start transparent, so the first Show has an opacity to fade up from.
        SetAlpha(0);
    }

    protected override void OnPress()
    {
        if (Toy.IsAdPanelOpen)
            return;
        _ticTacToeController.CellClicked(x, y);
    }

    public void UpdateCell()
    {
        // Everything is hidden first, so exactly one object is active after the switch.
        player1Sprite.Owner.Active = player2Sprite.Owner.Active = defaultSprite.Active = false;
        switch (_ticTacToeController.GetCellOwner(x, y))
        {
            case PlayerEnum.Player1:
                Show(player1Sprite);
                break;
            // Both values of the opposing side share one picture.
            case PlayerEnum.Player2 or PlayerEnum.AI:
                Show(player2Sprite);
                break;
            default:
                defaultSprite.Active = true;
                break;
        }
    }

    /// <summary>Fades both marks out at once.</summary>
    public void ResetCell() => SetAlpha(0);

    public void SetAlpha(float alpha)
    {
        player1Sprite.Color = player1Sprite.Color.WithAlpha(alpha);
        player2Sprite.Color = player2Sprite.Color.WithAlpha(alpha);
    }

    private static void Show(SpriteRenderer mark)
    {
        mark.Owner.Active = true;
        mark.FadeTo(1, FadeSeconds);
    }
}
