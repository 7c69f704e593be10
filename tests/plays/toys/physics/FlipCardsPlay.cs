/*
 * Plays the pairs game through one mismatch, a full clearing of the table and the deal that
 * follows. It reads each card's index to know which cards match, so no guessing is involved. Turn
 * paces the taps to the moments when the toy accepts them, and the counter's text is checked
 * against the number of cards turned so far.
 */
using Lull.Game.Toys.Physics.FlipCards;

namespace Lull.Plays.Toys.Physics;

public sealed class FlipCardsPlay : Play
{
    /// <summary>A hand that watches a card land before it reaches for the next.</summary>
    private const float BetweenTaps = 0.45f;

    public override string Scene => "FlipCards";

    public override void Run(Player player)
    {
        var toy = player.The<FlipCardGameController>();
        player.Wait(0.2f);
        player.Shot("deal");
        player.WaitUntil(
            () => toy.isControlable && toy.cards.All(card => !card.isFlipped),
            what: "the cards lie face down"
        );
        player.Wait(0.3f);
        player.Shot("face down");
        player.ExpectEqual("00", toy.counttxt.Text);

        // Two cards that do not match turn back over.
        var first = toy.Shufflecard_list[0];
        var other = toy.Shufflecard_list.First(card => card.index != first.index);
        Turn(player, toy, first);
        // Tapped directly, not through Turn, whose longer pause would delay the check that taps
        // are refused while the pair settles.
        player.Tap(other.Owner);
        player.Wait(0.3f);
        player.Shot("a mismatch");
        player.Expect(!toy.isControlable, "taps wait while a pair settles");
        player.WaitUntil(() => !first.isFlipped && !other.isFlipped, what: "the mismatch turns back", within: 2);
        player.ExpectSound("cards turn back");
        player.ExpectEqual("02", toy.counttxt.Text);

        // Then every pair, in the order the table shows them.
        var found = 0;
        // The loop walks a copy, so a change to the toy's list during play cannot upset it. A card
        // already matched as an earlier card's twin is skipped.
        foreach (var card in toy.Shufflecard_list.ToArray())
        {
            if (card.isMatched)
                continue;
            var twin = toy.Shufflecard_list.Single(each => each != card && each.index == card.index);
            Turn(player, toy, card);
            Turn(player, toy, twin);
            player.Expect(card.isMatched && twin.isMatched, "a pair stays face up");
            if (++found == 4)
            {
                player.Wait(0.4f);
                player.Shot("half the pairs");
                player.TileShot(centreY: 910);
            }
        }
        player.ExpectSound("pair chime");
        // Two turns went on the mismatch and two on each of eight pairs: 2 + 16 = 18.
        player.ExpectEqual("18", toy.counttxt.Text);
        player.WaitUntil(() => toy.confettiFx!.Active, what: "confetti", within: 2);
        player.ExpectSound("table cleared");
        player.Wait(0.5f);
        player.Shot("cleared");

        player.WaitUntil(() => toy.counttxt.Text == "00", what: "the counter starts again", within: 2);
        player.WaitUntil(
            () => toy.cards.All(card => !card.isFlipped && !card.isMatched),
            what: "a new deal, face down"
        );
        player.Wait(0.3f);
        player.Shot("new deal");
        player.WaitUntil(
            () => !toy.confettiFx!.Active,
            what: "the confetti hides itself, ready for the next table",
            within: 3
        );
    }

    /// <summary>
    /// Waits until the toy is controllable and no two cards are selected, since a tap before then
    /// may not turn the card, and pauses after the tap so that callers can check the result at
    /// once.
    /// </summary>
    private static void Turn(Player player, FlipCardGameController toy, Card card)
    {
        player.WaitUntil(() => toy.isControlable && !toy.isbothSelected, what: "the table takes a tap", within: 2);
        player.Tap(card.Owner);
        player.Wait(BetweenTaps);
    }
}
