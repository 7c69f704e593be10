namespace Lull.Game.Toys.Physics.FlipCards;

/// <summary>One card: it lifts, rolls over and lands, face up or face down, and settles a pair when it is the second.</summary>
public sealed class Card : Component
{
    /// <summary>The tag of a card's collider, which taps look for.</summary>
    public const string CardTag = "CARD";

    /// <summary>Each step of a turn, in seconds: up off the table, over, and down again.</summary>
    public const float LiftSeconds = 0.1f;

    public const float TurnSeconds = 0.15f;
    public const float LowerSeconds = 0.1f;

    /// <summary>From the second card of a mismatch landing to the pair turning back.</summary>
    public const float MismatchShows = 0.25f;

    /// <summary>Face up the card lies unturned; face down it is turned half over about its long axis.</summary>
    public const float FaceUp = 0;

    public const float FaceDown = 180;

    public required FlipCardGameController flipCardController;

    /// <summary>Face up, or on its way up.</summary>
    public bool isFlipped;

    /// <summary>One of a found pair.</summary>
    public bool isMatched;

    /// <summary>On the second card of a pair, the first one.</summary>
    public Card? _card;

    /// <summary>The picture; the two cards of a pair share it.</summary>
    public required int index;

    /// <summary>How high a turning card rises towards the player, in world units.</summary>
    public float liftHeight = 2.5f;

    /// <summary>The card's turn about its long axis, in degrees: 0 face up, 180 face down.</summary>
    public float Turn { get; private set; } = FaceUp;

    public void Flip()
    {
        if (isFlipped)
            return;
        isFlipped = true;
        TurnTo(FaceUp, Settle);
    }

    public void FlipBack() =>
        TurnTo(
            FaceDown,
            () =>
            {
                flipCardController.isbothSelected = false;
                isFlipped = false;
                flipCardController.isControlable = true;
                _card = null;
            }
        );

    /// <summary>After the second card of a pair lands: a mismatch turns back, a pair stays and is counted.</summary>
    private void Settle()
    {
        if (_card is not { } first)
            return;
        if (!isMatched && !first.isMatched)
        {
            Run(_flipBack());
            return;
        }
        flipCardController.isControlable = true;
        flipCardController.isbothSelected = false;
        flipCardController.SoundFx(flipCardController.sameFx);
        flipCardController.CheckLvlComplete();
    }

    public IEnumerable<Wait> _flipBack()
    {
        yield return Wait.Seconds(MismatchShows);
        flipCardController.SoundFx(flipCardController.flip);
        _card?.FlipBack();
        FlipBack();
    }

    private void TurnedTo(float angle)
    {
        Turn = angle;
        Owner.LocalAngles = new(0, angle, 0);
    }

    /// <summary>Up, over and down, each step at an even pace, then <paramref name="landed"/>.</summary>
    private void TurnTo(float angle, Action landed) =>
        Owner
            .MoveZTo(-liftHeight, LiftSeconds)
            .With(Ease.Linear)
            .Then(() =>
                Tween
                    .Number(Owner, Turn, angle, TurnSeconds, TurnedTo)
                    .With(Ease.Linear)
                    .Then(() => Owner.MoveZTo(0, LowerSeconds).With(Ease.Linear).Then(landed))
            );
}
