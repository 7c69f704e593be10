namespace Lull.Game.Toys.Physics.FlipCards;

/// <summary>Memory flip-cards: the deal, the two cards turned at a time, the turn counter, and a new deal on a cleared table.</summary>
public sealed class FlipCardGameController : Component
{
    /// <summary>How long the new deal shows its faces, and how long the cards take to turn down.</summary>
    public const float DealShows = 0.4f;

    public const float WinWaits = 0.2f;
    public const float WinShows = 1;

    /// <summary>Two of each picture.</summary>
    public required List<Card> cards;

    /// <summary>The cards in the order of this game's deal.</summary>
    public List<Card> Shufflecard_list = [];

    /// <summary>The table's slots: the k-th card of the deal lies on the k-th slot.</summary>
    public required List<SceneObject> card_trasnform;

    public required Label counttxt;
    public SceneObject? confettiFx;
    public required AudioSource audiosource;

    /// <summary>A card is turned; a pair is found; a mismatch turns back; the table is cleared.</summary>
    public SoundClip? tap;

    public SoundClip? sameFx;
    public SoundClip? flip;
    public SoundClip? complete;

    /// <summary>A second card is up and the pair is being settled.</summary>
    public bool isbothSelected;

    /// <summary>Taps count only while set.</summary>
    public bool isControlable;

    /// <summary>The first card of the pair being turned.</summary>
    public Card? _card;

    public Card? card2;

    /// <summary>Cards turned in this game.</summary>
    public int count;

    protected override void OnStart()
    {
        Toy.Start(FlipCardsScene.Entry);
        Run(_start());
    }

    public IEnumerable<Wait> _start()
    {
        InitGame();
        yield return Wait.Seconds(DealShows);
        foreach (var card in cards)
            card.FlipBack();
        yield return Wait.Seconds(DealShows);
        count = 0;
        ShowCount(0);
        isControlable = true;
    }

    /// <summary>Deals: shuffles the cards and lays each on its slot.</summary>
    public void InitGame()
    {
        Shufflecard_list = [.. cards];
        for (var i = 0; i < Shufflecard_list.Count; i++)
        {
            var j = Rng.Range(i, Shufflecard_list.Count);
            (Shufflecard_list[i], Shufflecard_list[j]) = (Shufflecard_list[j], Shufflecard_list[i]);
        }
        for (var k = 0; k < Shufflecard_list.Count; k++)
        {
            var card = Shufflecard_list[k].Owner;
            card.Position = card_trasnform[k].Position.XY.WithZ(card.Position.Z);
        }
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || isbothSelected || Touches.Only is not { } touch)
            return;
        if (IsPointerOverUIObject(touch) || !isControlable || touch.Phase != TouchPhase.Began)
            return;
        if (World2D.Pick(touch.Position) is not { Owner.Tag: Card.CardTag } hit)
            return;
        Turned(hit.Owner.Get<Card>());
    }

    private void Turned(Card card)
    {
        if (_card is null)
        {
            if (card.isFlipped)
                return;
            _card = card;
            SoundFx(tap);
            ShowCount(++count);
            card.Flip();
            return;
        }
        if (card.isFlipped)
            return;
        card2 = card;
        ShowCount(++count);
        isControlable = false;
        isbothSelected = true;
        card._card = _card;
        if (card.index == _card.index)
        {
            card.isMatched = _card.isMatched = true;
            card.Flip();
        }
        else
        {
            SoundFx(tap);
            card.Flip();
            card.isMatched = _card.isMatched = false;
        }
        _card = null;
    }

    /// <summary>Two digits while the count is below ten.</summary>
    public void ShowCount(int n) => counttxt.Text = Counters.TwoDigits(n);

    public void SoundFx(SoundClip? clip) => audiosource.PlayEffect(clip);

    public void CheckLvlComplete()
    {
        if (!Shufflecard_list.All(card => card.isMatched))
            return;
        isControlable = false;
        Run(_lvlComplete());
    }

    public IEnumerable<Wait> _lvlComplete()
    {
        yield return Wait.Seconds(WinWaits);
        SoundFx(complete);
        if (confettiFx is not null)
            confettiFx.Active = true;
        yield return Wait.Seconds(WinShows);
        foreach (var card in cards)
        {
            card.FlipBack();
            card.isMatched = false;
        }
        count = 0;
        ShowCount(0);
        InitGame();
        isControlable = true;
    }

    public static bool IsPointerOverUIObject(Touch touch) => Interface.IsOverControl(touch.Position);
}
