/*
 * Plays a card-matching board through simulated taps and checks the controller's flags, its
 * counter text and the pose of the cards. Each test begins with Deal, which returns once the board
 * accepts input and the cards lie face down. TwinOf and NotMatching then choose partners by index,
 * so the tests hold whatever the order of the shuffle. The waits between taps give one card time
 * to finish turning before the next tap.
 */
using Lull.Game.Toys.Physics.FlipCards;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class FlipCardsTests : GameTest
{
    private FlipCardGameController Game => Player.The<FlipCardGameController>();

    private void Deal()
    {
        Open("FlipCards");
        // The cards are down a moment before the deal ends and the counter is set to "00".
        Player.WaitUntil(() => Game.isControlable && Game.cards.All(card => !card.isFlipped));
        Player.Wait(0.1f);
    }

    /// <summary>
    /// Single throws unless exactly one other card shares the index, so the lookup also checks that
    /// cards come in pairs.
    /// </summary>
    private Card TwinOf(Card card) => Game.cards.Single(other => other != card && other.index == card.index);

    private Card NotMatching(Card card) => Game.cards.First(other => other.index != card.index && !other.isMatched);

    /// <summary>
    /// Both comparisons are exact: a card in mid-turn has a Z below zero and does not count as at
    /// rest.
    /// </summary>
    private static bool IsFaceDownAtRest(Card card) => card.Turn == Card.FaceDown && card.Owner.Position.Z == 0;

    [Fact]
    public void AMismatchTurnsBackTogetherAfterAMomentAndTapsWaitForIt()
    {
        Deal();
        var first = Game.cards[0];
        var second = NotMatching(first);
        Player.Tap(first.Owner);
        Player.Wait(0.5f);
        Player.Down(Player.PixelOf(second.Owner));
        // Timing runs from the press, so the frame before the release counts towards the limits
        // below.
        var pressed = Clock.Now;
        Player.Frames(1);
        Player.Up();

        // 0.35 s up, over and down, then 0.25 s face up, then both turn back at once.
        Player.WaitUntil(() => Clock.Now - pressed >= 0.55f);
        Assert.Equal((Card.FaceUp, Card.FaceUp), (first.Turn, second.Turn));
        Assert.Equal((0f, 0f), (first.Owner.Position.Z, second.Owner.Position.Z));
        Player.WaitUntil(() => first.Owner.Position.Z < 0, within: 0.2f);
        // 0.35 s and 0.25 s give 0.60 s; the range leaves a little on either side for whole
        // frames.
        Assert.InRange(Clock.Now - pressed, 0.58f, 0.66f);
        Assert.True(second.Owner.Position.Z < 0);

        // This tap lands while the pair is turning back, so it must neither flip the third card
        // nor move the counter past "02".
        var third = Game.cards.First(card => card != first && card != second);
        Player.Tap(third.Owner);
        Assert.False(third.isFlipped);
        Assert.Equal("02", Game.counttxt.Text);
        Player.WaitUntil(() => IsFaceDownAtRest(first) && IsFaceDownAtRest(second), within: 1);
        Assert.True(Game.isControlable);
        Assert.Contains("cards turn back", Player.Heard);
    }

    [Fact]
    public void TappingTheFirstCardOrAFoundPairAgainNeitherCountsNorTurns()
    {
        Deal();
        var card = Game.cards[0];
        var twin = TwinOf(card);
        Player.Tap(card.Owner);
        Player.Wait(0.5f);
        Player.Tap(card.Owner);
        Player.Wait(0.5f);
        Assert.Equal("01", Game.counttxt.Text);
        // The first card is still the pending choice, so its twin can complete the pair below.
        Assert.Same(card, Game._card);

        Player.Tap(twin.Owner);
        Player.WaitUntil(() => Game.isControlable && !Game.isbothSelected, within: 1);
        Assert.True(card.isMatched && twin.isMatched);
        Player.Tap(card.Owner);
        Player.Wait(0.3f);
        Player.Tap(twin.Owner);
        Player.Wait(0.5f);
        Assert.Equal("02", Game.counttxt.Text);
        Assert.Null(Game._card);
        Assert.Equal((Card.FaceUp, Card.FaceUp), (card.Turn, twin.Turn));
    }

    [Fact]
    public void TapsDoNothingWhileTheAdPanelIsUp()
    {
        Deal();
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Tap(Game.cards[0].Owner);
        Player.Wait(0.5f);
        Assert.False(Game.cards[0].isFlipped);
        Assert.Equal("00", Game.counttxt.Text);
        AdCaller._inst.isAdPanelOPen = false;
        Player.Tap(Game.cards[0].Owner);
        Assert.True(Game.cards[0].isFlipped);
    }

    [Fact]
    public void ASecondGameNeedsAllItsPairsFoundAgain()
    {
        Deal();
        // Marks the other pairs as found without playing them, so that finding the pair with index
        // 7 clears the table.
        foreach (var card in Game.cards.Where(card => card.index < 7))
            card.isMatched = true;
        var last = Game.cards.First(card => card.index == 7);
        Player.Tap(last.Owner);
        Player.Wait(0.5f);
        Player.Tap(TwinOf(last).Owner);
        Player.WaitUntil(() => Game.confettiFx!.Active, within: 1.5f);
        Assert.Contains("table cleared", Player.Heard);

        Player.WaitUntil(() => Game.cards.All(IsFaceDownAtRest), within: 2);
        Assert.Equal("00", Game.counttxt.Text);
        Assert.All(Game.cards, card => Assert.False(card.isMatched));
        // A repeated entry in the shuffled list would make the distinct count fall short of the
        // number of cards.
        Assert.Equal(Game.cards.Count, Game.Shufflecard_list.Distinct().Count());
        var slots = Game.card_trasnform.Select(slot => slot.Position.XY).ToHashSet();
        Assert.All(Game.cards, card => Assert.Contains(card.Owner.Position.XY, slots));

        Player.Tap(last.Owner);
        Player.Wait(0.5f);
        Player.Tap(TwinOf(last).Owner);
        Player.WaitUntil(() => Game.isControlable && !Game.isbothSelected, within: 1);
        Player.Wait(0.5f);
        // Had the first game's finds been carried over, this one pair would end the second game
        // too; the half second before gives the confetti time to show.
        Assert.False(Game.confettiFx!.Active);
        Assert.True(Game.isControlable);
        Assert.Equal(2, Game.cards.Count(card => card.isMatched));
    }
}
