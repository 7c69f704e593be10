/*
 * Unlocks and chooses a second ball, bowls a strike with it, and then bowls a crooked ball at a
 * fresh rack. Flick makes both throws and differs only in how far it goes sideways, while Standing
 * tells afterwards which pins are still up. The strike ends the rack and brings a new controller,
 * so the second half works on a toy fetched again.
 */
using Lull.Game.Toys.Physics.Bowling;

namespace Lull.Plays.Toys.Physics;

public sealed class BowlingPlay : Play
{
    public override string Scene => "BowlingGame";

    // The release and the roll are heard whatever the sound setting says.
    public override string[] SoundsIgnoringSettings => ["bowling release", "bowling roll"];

    public override void Run(Player player)
    {
        var toy = player.The<BowlingGameController>();
        player.Wait(0.6f);
        player.Shot("panel");
        player.ExpectSound("bowling new ball");
        player.ExpectSound("bowling hall");

        // The second ball is behind a video.
        player.Tap("Next Ball");
        player.Expect(player.Sees("Unlock") && !toy.playBtn.Interactable, "a locked ball shows its video button");
        player.Shot("locked");
        player.Tap("Unlock");
        player.WatchVideo();
        player.WaitUntil(() => !player.Sees("Unlock"));
        player.Shot("chosen");
        player.Tap("Play");
        player.Wait(0.5f);
        // The index counts from zero, so 1 is the second ball, and it must have lasted from the
        // panel into the game.
        player.ExpectEqual(1, toy.ballIndex);
        player.Shot("ready");

        Flick(player, sideways: -8, shot: "flick");
        player.Wait(0.25f);
        player.Shot("released");
        player.ExpectSound("bowling release");
        player.Wait(0.8f);
        player.Shot("rolling");
        player.WaitUntil(() => toy.ball.Position.Z > Lane.HeadPin - 0.6f, 5, "the ball reaches the pins");
        player.Wait(0.4f);
        player.Shot("strike");
        player.ExpectSound("bowling pins");
        player.WaitUntil(() => toy.randTxt.Any(text => text.Active), 4, "a strike is praised");
        player.TileShot(centreY: 1120, side: 860);
        player.Wait(0.3f);
        player.Shot("praise");
        player.WaitUntil(() => player.NaturalBreaks == 1, 5, "the strike ends the rack");
        // Comparing with the old controller shows that the rack was really replaced, not just
        // tidied.
        player.WaitUntil(() => player.The<BowlingGameController>() != toy, 3, "a fresh rack is set");

        // The fresh rack skips the panel. A crooked flick leans the ball off the head pin and leaves pins up.
        toy = player.The<BowlingGameController>();
        player.Expect(!player.Sees("Ball Panel"), "a fresh rack skips the panel");
        player.Wait(0.9f);
        player.Shot("fresh rack");
        // Going 160 pixels sideways over 620 up turns the flick about 14 degrees, where the first
        // one was off by less than one.
        Flick(player, sideways: 160);
        player.WaitUntil(() => toy.ball.Position.Y < -0.2f, 6, "the ball drops into the pit");
        player.Wait(0.8f);
        player.Shot("crooked");
        player.Expect(Standing(toy) > 0, "a crooked flick leaves pins standing");
        player.Expect(toy.randTxt.All(text => !text.Active), "no praise without a strike");
        // Either outcome will do: the ball is handed back for another throw, or the rack has ended
        // with a second natural break.
        player.WaitUntil(() => toy.isControlable || player.NaturalBreaks == 2, 4, "the ball comes back");
    }

    /// <summary>An ordinary flick up the screen, from where the ball lies.</summary>
    private static void Flick(Player player, float sideways, string? shot = null)
    {
        var from = new Vector2(540, 420);
        var to = from + new Vector2(sideways, 620);
        player.Down(from);
        // The flick is split at 60% to leave room for a picture. Its legs take 0.09 and 0.06
        // seconds, so the speed is the same in both and the throw is one even stroke of 0.15
        // seconds.
        player.MoveTo(Vector2.Lerp(from, to, 0.6f), 0.09f);
        if (shot is not null)
            player.Shot(shot);
        player.MoveTo(to, 0.06f);
        player.Up();
    }

    /// <summary>
    /// A pin stands if it is active, leans less than about 25 degrees, which is where Up.Y falls to
    /// 0.9, and has not sunk below the lane. The height matters because a pin could drop and still
    /// be upright.
    /// </summary>
    private static int Standing(BowlingGameController toy) =>
        toy._pins.Count(pin => pin.Active && pin.Up.Y > 0.9f && pin.Position.Y > -0.05f);
}
