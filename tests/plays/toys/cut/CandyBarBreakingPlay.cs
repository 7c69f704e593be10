using Lull.Game.Toys.Cut.CandyBarBreaking;

namespace Lull.Plays.Toys.Cut;

public sealed class CandyBarBreakingPlay : Play
{
    public override string Scene => "CandyBarBreaking";

    /// <summary>Where a hand taps: on the bar, clear of the buttons.</summary>
    private static readonly Vector2 Table = new(540, 1000);

    public override void Run(Player player)
    {
        var toy = player.The<CandyBreakGameController>();
        player.WaitUntil(() => toy.isPlaying, what: "the first bar is laid out");
        player.Wait(0.3f);
        player.Shot("bar");
        var bar = toy.currentCandy!;

        player.Tap(Table);
        player.WaitUntil(() => Loose(player) == 1, within: 1, what: "a press snaps the end piece off");
        player.ExpectSound("candy snap");
        player.Wait(0.15f);
        player.Shot("snap");
        player.TileShot(centreY: 1150, side: Screen.Width);
        player.WaitUntil(
            () => player.Heard.Contains("candy knock") || !Settings.Sound,
            within: 2,
            what: "it knocks on landing"
        );

        // A bar of eight is broken in seven presses: the seventh takes the last two pieces.
        for (var press = 2; press <= 7; press++)
        {
            player.Wait(0.45f);
            player.Tap(Table);
            if (press == 5)
            {
                player.Wait(0.3f);
                player.Shot("breaking");
            }
        }
        player.WaitUntil(() => toy.currentCandy != bar && toy.isPlaying, what: "a new bar slides in");
        player.Expect(bar.IsDestroyed, "the old bar is gone");
        player.ExpectEqual(1, player.NaturalBreaks);
        player.Wait(0.2f);
        player.Shot("new bar");

        // The next candy is locked: its video unlocks it and brings its bar.
        player.PickItem(2);
        player.WaitUntil(() => toy.inPlay == 2 && toy.isPlaying, what: "the unlocked candy comes");
        player.ExpectEqual(1, Prefs.GetInt("Candies2"));
        player.Tap(Table);
        player.Wait(0.5f);
        player.Shot("unlocked candy");
    }

    private static int Loose(Player player) => player.All<CandyDestruction>().Count(piece => !piece.rb.IsKinematic);
}
