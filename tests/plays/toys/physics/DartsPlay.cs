using Lull.Game.Toys.Physics.Darts;

namespace Lull.Plays.Toys.Physics;

public sealed class DartsPlay : Play
{
    public override string Scene => "Dart";

    public override void Run(Player player)
    {
        var game = player.The<DartGameController>();
        player.Wait(0.6f);
        player.Shot("ready");

        // A turn of three: each swipe starts on the dart and lifts where it should land, at a hand's speed.
        Vector3[] aims = [new(0, 0.2f, 0), new(-2.4f, -3, 0), new(2.6f, -1.2f, 0)];
        for (var dart = 0; dart < aims.Length; dart++)
        {
            Ready(player, game);
            var before = game.totalScore;
            Throw(player, game, aims[dart]);
            player.ExpectSound("dart throw");
            if (dart == 0)
            {
                player.Wait(0.05f);
                player.Shot("flight");
            }
            player.WaitUntil(() => game.ishitted, within: 1, what: "the dart lands in the board");
            player.ExpectSound("dart thud");
            player.Expect(game._score > 0, "a dart in the board scores");
            if (dart == 0)
            {
                player.Wait(0.25f);
                player.Shot("stuck");
                player.TileShot(centreY: 1250, side: 1000);
            }
            player.WaitUntil(() => game.totalScore > before, within: 2, what: "the points count up");
            player.ExpectEqual($"{game.totalScore}", game.currntScore_txt.Text);
        }

        // The first turn of a visit beats a best of nothing: a final score and confetti, then a fresh turn.
        player.WaitUntil(() => game.finalScore_Obj.Active, within: 2, what: "the new best is shown");
        player.Wait(0.4f);
        player.Shot("new best");
        player.ExpectEqual(game.score, Convert.ToInt32(player.ReadStore()[DartGameController.BestKey]));
        Ready(player, game, within: 5);
        player.ExpectEqual(3, game.score_index);
        player.ExpectEqual("0", game.currntScore_txt.Text);

        // A dart at a balloon pops it and gives a dart back.
        var balloon = game.spawnedBallon!;
        var darts = game.score_index;
        // Aimed as a player learns to: at the spot on the wall behind the balloon, seen from the hand.
        var hand = game.spawn_transform.Position;
        var through = balloon.Position + new Vector3(0, 0.35f, 0);
        Throw(player, game, hand + (through - hand) * (-hand.Z / (through.Z - hand.Z)));
        player.WaitUntil(() => !balloon.Active, within: 1, what: "the balloon pops");
        player.ExpectSound("balloon pop");
        player.Wait(0.1f);
        player.Shot("balloon popped");
        player.ExpectEqual(darts, game.score_index);
        Ready(player, game);
        player.Shot("next dart");
    }

    /// <summary>A dart hovers in hand, and the view has come back from the last dart.</summary>
    private static void Ready(Player player, DartGameController game, float within = 4) =>
        player.WaitUntil(
            () =>
                game.isControlable
                && VirtualCamera.Live is { } view
                && Vector3.Distance(view.Owner.Position, game.mainCamera.Owner.Position) < 0.01f,
            within,
            "a dart hovers in hand, seen from the throwing line"
        );

    /// <summary>A swipe from the dart in hand up to the pixel of a point on the board.</summary>
    private static void Throw(Player player, DartGameController game, Vector3 aim)
    {
        var from = player.PixelOf(game.spawnObj!);
        var to = game.mainCamera.WorldToScreen(aim).XY;
        player.Down(from);
        player.MoveTo(Vector2.Lerp(from, to, 0.6f), 0.1f);
        player.MoveTo(to, 0.08f);
        player.Up();
    }
}
