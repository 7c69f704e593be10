using Lull.Game.Toys.Cut.LipstickCutting;

namespace Lull.Plays.Toys.Cut;

public sealed class LipstickCuttingPlay : Play
{
    public override string Scene => "LipsStick";

    /// <summary>Where a hand rests while the knife cuts: the empty floor in front of the lipstick, away from the controls.</summary>
    public static readonly Vector2 Hold = new(300, 820);

    public override void Run(Player player)
    {
        var game = WaitForLipstick(player);
        player.Shot("start");

        // Held still, the finger sinks the blade into the tip; a second finger stops it at once.
        var knife = game._dragKnife;
        player.Down(Hold);
        player.WaitUntil(() => knife.isInside, what: "the blade goes into the lipstick", within: 3);
        player.Wait(1.4f);
        player.Shot("blade in");
        player.ExpectSound("lipstick cutting");
        player.TileShot(centreY: 1100, side: 1040, centreX: 600);
        player.Latch(Hold + new Vector2(200, 0));
        var stoppedAt = knife.Owner.Position;
        player.Wait(0.3f);
        player.ExpectEqual(stoppedAt, knife.Owner.Position, "a second finger holds the knife still");
        // The knife waits for a fresh touch.
        player.Latch(Hold + new Vector2(200, 0));
        player.Up();
        player.Wait(0.3f);
        player.ExpectEqual(stoppedAt, knife.Owner.Position, "lifting the second finger does not start it again");
        player.Down(Hold);

        player.WaitUntil(() => knife.iscut, what: "the first slice is cut through", within: 5);
        player.Wait(0.3f);
        player.Shot("slice rides off");
        player.WaitUntil(() => knife.index == 1 && knife.isControlable, what: "the knife hops to its next cut");
        player.Wait(0.6f);
        player.Shot("second cut");

        // The rest of the lipstick, held all the way: the knife goes home, the lipstick leaves and a fresh one comes.
        player.WaitUntil(() => knife.isEnd, what: "the last slice is cut", within: 26);
        player.Shot("all cut");
        player.WaitUntil(() => player.NaturalBreaks == 1, what: "the knife is home", within: 3);
        player.Up();
        game = WaitForLipstick(player, since: game);
        player.ExpectEqual(0, game.Lipstick_Index);
        player.Shot("fresh lipstick");

        // A locked lipstick, unlocked by its video, stands in at once.
        player.PickItem(2);
        game = WaitForLipstick(player, since: game);
        player.ExpectEqual(1, Prefs.GetInt("LIPSTICK2"));
        player.ExpectEqual(2, game.Lipstick_Index);
        player.Shot("coral");
        player.Down(Hold);
        player.WaitUntil(() => game._dragKnife.iscut, what: "the coral tip is cut", within: 6);
        player.Wait(0.4f);
        player.Shot("coral cut");
        player.Up();
    }

    /// <summary>Waits for the lipstick of a new scene to be in place and the knife free.</summary>
    public static LipstickCutGameController WaitForLipstick(Player player, LipstickCutGameController? since = null)
    {
        player.WaitUntil(
            () => LipstickCutGameController.instance is { } game && game != since && game._dragKnife.isControlable,
            what: "a lipstick is in place and the knife is free",
            within: 6
        );
        player.Wait(0.2f);
        return LipstickCutGameController.instance!;
    }
}
