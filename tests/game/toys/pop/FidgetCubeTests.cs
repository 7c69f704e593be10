/*
 * Handles the fidget cube's knob, lever and switch through presses and drags, and checks its start
 * event and its one-shot sounds. ButtonManagerScript keeps a flag for each held control, which the
 * tests read to see what the finger has hold of. The ad panel must let go of a control just as
 * lifting the finger does.
 */
using Lull.Game.App;
using Lull.Game.Toys.Pop.FidgetCube;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class FidgetCubeTests : GameTest
{
    private ButtonManagerScript Controller => Player.The<ButtonManagerScript>();

    [Fact]
    public void TheStartIsReportedAfterTheSetUpWithTheToysOwnOrder()
    {
        Open("FidgetCube");
        // Places in the table count from 1, so the toy at index 0 reports 1. A scene missing from
        // the table would give 0.
        var order = ToyTable.Entries.ToList().FindIndex(toy => toy.Scene == "FidgetCube") + 1;
        var start = Player.Events("game_started").Last();
        Assert.Equal(($"{order}", nameof(GameName.Button_3D)), ($"{start["order_id"]}", $"{start["game"]}"));
    }

    [Fact]
    public void ADragFromEmptySpaceMovesNothingEvenOverAControl()
    {
        Open("FidgetCube");
        var cube = Controller.Buttons.Rotation;
        var lever = Controller.sideBtnGb.LocalRotation;
        var rocker = Player.PixelOf(Player.Find(ButtonManagerScript.SwitchName));
        // What a press takes hold of is settled where it lands. This one lands on nothing, so
        // passing over the switch later must not turn the cube, move the lever or flip the switch.
        Player.Down(new(60, 1500));
        Player.MoveTo(rocker, 0.3f);
        Player.MoveTo(rocker + new Vector2(200, -300), 0.3f);
        Player.Up();
        Assert.Equal(
            (cube, lever, false),
            (Controller.Buttons.Rotation, Controller.sideBtnGb.LocalRotation, Controller.isOnOffBtn)
        );
    }

    [Fact]
    public void TheKnobStandsAgainOnlyOnReleaseOrUnderTheAdPanel()
    {
        Open("FidgetCube");
        var knob = Controller.Top;
        var top = Player.PixelOf(knob);
        Player.Down(top);
        Player.MoveTo(top + new Vector2(400, 200), 0.3f);
        Player.Wait(0.4f);
        Assert.True(Controller.isTopBtn, "sliding off the knob still holds it");
        // A held knob is moved by physics; a standing one is kinematic. The body's state therefore
        // tells the two apart.
        Assert.False(knob.Get<Body>().IsKinematic);

        // The finger stays down throughout, so the panel alone must clear the flags and bring the
        // knob upright.
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Wait(0.4f);
        Assert.False(Controller.isTopBtn || Controller.isCube || Controller.isGear || Controller.isSideBtn);
        Assert.True(knob.Get<Body>().IsKinematic);
        Assert.True(Vector3.Distance(knob.LocalPosition, ButtonManagerScript.KnobUpright) < 0.01f);
        AdCaller._inst.isAdPanelOPen = false;
        Player.Up();
    }

    [Fact]
    public void TheLeverRatchetDoesNotPileUpOnItself()
    {
        Open("FidgetCube");
        Controller.PlayOneShot2(Controller.sideClip);
        Assert.True(Controller.oneShotSrc.IsPlaying);
        // Counted while the first ratchet sounds. Until that ends, a further request is dropped,
        // whether for the same clip or another.
        var before = Mixer.Sounding.Count(name => name == "fidget lever");
        Controller.PlayOneShot2(Controller.sideClip);
        Controller.PlayOneShot2(Controller.gearClip);
        Assert.Equal(before, Mixer.Sounding.Count(name => name == "fidget lever"));
        Assert.DoesNotContain("fidget gear", Mixer.Sounding);
    }
}
