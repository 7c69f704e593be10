using Lull.Game.Toys.Cut.SqueezingPress;

namespace Lull.Plays.Toys.Cut;

public sealed class SqueezingPressPlay : Play
{
    public override string Scene => "HydraulicPressDeform";

    /// <summary>The press's own hum goes with the head whatever the sound setting says.</summary>
    public override string[] SoundsIgnoringSettings => ["squeeze press hum"];

    /// <summary>Where a hand holds the press down: the wall beside the press, away from the controls.</summary>
    public static readonly Vector2 Hold = new(540, 1300);

    public override void Run(Player player)
    {
        var press = player.The<HydraulicPressSlimeController>();
        player.Wait(0.3f);
        player.Shot("slime");

        // A short hold lowers the head, and lifting stops it where it is, with a hiss.
        player.Down(Hold);
        player.Wait(0.4f);
        player.Up();
        var stopped = press.hydraulic_t.Position.Y;
        player.Expect(stopped < press.ymax - 1, "holding lowers the head");
        player.ExpectSound("squeeze press hiss");
        player.Wait(0.5f);
        player.ExpectEqual(stopped, press.hydraulic_t.Position.Y);
        player.Shot("head stopped");

        Squeeze(player, press, shoot: "squelch");
        player.ExpectSound("squelch");
        player.Expect(player.NaturalBreaks == 1, "the next thing is a natural break");
        player.Shot("next slime");

        // The ball is behind a video: its unlock brings it in as soon as the head is up.
        player.PickItem(1);
        player.WaitUntil(() => press.shown == 1 && press.isControlable, what: "the ball comes");
        player.ExpectEqual(1, Prefs.GetInt("HydraulicItems1"));
        player.Wait(0.2f);
        player.Shot("ball");
        Squeeze(player, press, shoot: "ball squashed");
        player.Shot("round again");
    }

    /// <summary>Holds the head down until the thing bursts, and waits for the next thing.</summary>
    public static void Squeeze(Player player, HydraulicPressSlimeController press, string? shoot = null)
    {
        player.Down(Hold);
        player.WaitUntil(() => !press.isControlable, what: "the thing bursts", within: 3);
        player.Up();
        player.Wait(0.35f);
        if (shoot is not null)
        {
            player.Shot(shoot);
            if (shoot == "squelch")
                player.TileShot(centreY: 820, side: 1000);
        }
        player.WaitUntil(() => press.isControlable, what: "the head rises over the next thing", within: 4);
        player.Wait(0.2f);
    }
}
