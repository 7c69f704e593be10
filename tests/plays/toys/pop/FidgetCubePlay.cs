/*
 * Tries the parts of the fidget cube one after another: switch, toggle, gear, knob and lever.
 * Parts are found by the name constants of ButtonManagerScript, and most are judged by their sound
 * or resting place. The lever comes last because the cube must first be turned to bring it into
 * reach.
 */
using Lull.Game.Toys.Pop.FidgetCube;

namespace Lull.Plays.Toys.Pop;

public sealed class FidgetCubePlay : Play
{
    public override string Scene => "FidgetCube";

    public override void Run(Player player)
    {
        var toy = player.The<ButtonManagerScript>();
        player.Wait(0.5f);
        player.Shot("start");

        player.Tap(ButtonManagerScript.SwitchName);
        player.Wait(0.3f);
        player.Expect(toy.isOnOffBtn, "the switch is on");
        player.ExpectSound("fidget switch");

        player.Tap(ButtonManagerScript.ToggleName);
        player.Wait(0.05f);
        player.Shot("toggle in");
        player.ExpectSound("fidget toggle");
        player.Wait(0.3f);
        // The toggle springs back by itself: 0.35 seconds after the tap it must be exactly at its
        // outer place.
        player.ExpectEqual(ButtonManagerScript.ToggleOut, player.Find(ButtonManagerScript.ToggleName).LocalPosition.X);

        // Round the gear with the finger.
        var gear = player.PixelOf(player.Find(ButtonManagerScript.GearName));
        player.Down(gear + new Vector2(60, 0));
        // Twelve steps of 30 make 360, one full turn at a radius of 80 pixels. The factor (1, -1)
        // flips the vertical.
        player.Sweep(Enumerable.Range(1, 12).Select(i => gear + 80 * Num.Direction(i * 30) * new Vector2(1, -1)));
        player.Shot("gear turned");
        player.ExpectSound("fidget gear");
        player.Up();

        // Lean the knob over by sliding off it to one side; it stands again once let go.
        var knob = player.Find(ButtonManagerScript.KnobName);
        var top = player.PixelOf(knob);
        player.Down(top);
        player.MoveTo(top + new Vector2(140, 10), 0.25f);
        player.Wait(0.3f);
        player.Shot("knob leaning");
        player.Expect(!Settings.Sound || player.Heard.Contains("fidget knob"), "the knob knocks on the cube");
        // The dot product is 1 when the knob is upright; 0.99 is a lean of about 8 degrees, so a
        // smaller wobble does not pass.
        player.Expect(Vector3.Dot(knob.Forward, -Vector3.UnitY) < 0.99f, "the knob leans under the finger");
        player.Up();
        player.Wait(0.4f);
        player.Expect(
            Vector3.Distance(knob.LocalPosition, ButtonManagerScript.KnobUpright) < 0.01f,
            "the knob is back"
        );

        // Turn the cube round by its body to reach the lever on its right face.
        var body = player.PixelOf(player.Find(ButtonManagerScript.CubeName).Position + new Vector3(0.55f, -0.6f, -1));
        player.Down(body);
        player.MoveTo(body + new Vector2(-600, 0), 0.6f);
        player.Up();
        player.Wait(0.2f);
        player.Shot("turned");
        // The lever's pixel is asked for after the drag, because turning the cube moves it on the
        // screen.
        var lever = player.PixelOf(player.Find(ButtonManagerScript.LeverName));
        player.Down(lever + new Vector2(0, -90));
        // The angle runs from 90 - 35 = 55 down to 90 - 280 = -190, carrying on round from the
        // press at 90.
        player.Sweep(Enumerable.Range(1, 8).Select(i => lever + 110 * Num.Direction(90 - i * 35) * new Vector2(1, -1)));
        player.Shot("lever");
        player.ExpectSound("fidget lever");
        player.Up();
        player.TileShot(centreY: 1050, side: 1000);
    }
}
