/*
 * Checks clip playback by posing one door object and reading it back after simulated time. Slide
 * turns elapsed time into an x position and Say turns an event into an entry in the heard list, so
 * expected values can be worked out by hand. xUnit builds a new instance for every test, so the
 * door and the list start fresh.
 */
namespace Lull.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    private readonly SceneObject door;
    private readonly List<string> heard = [];

    public AnimatorTests() => door = Add("Door");

    private float X => door.LocalPosition.X;

    [Theory]
    [InlineData(10)]
    [InlineData(47)]
    [InlineData(120)]
    public void EventsFireOnceAPassInOrderAtAnyFrameRate(int frameRate)
    {
        FrameRate = frameRate;
        // Twelve passes of 0.08 s take 0.96 s, then a falls due at 0.96 and b at 0.99, hence the
        // trailing "ab". At 10 frames a second a step outlasts the clip, so one step has to fire
        // events from two passes.
        var clip = new Clip("Tick", 0.08f).Looping().AtEnd(Say("c")).At(0, Say("a")).At(0.03f, Say("b"));
        door.Attach(new Animator(clip));
        Seconds(1);
        Assert.Equal(string.Concat(Enumerable.Repeat("abc", 12)) + "ab", string.Concat(heard));
    }

    [Fact]
    public void ActivationRestartsWhileDisablingPauses()
    {
        var animator = door.Attach(new Animator(Slide("Open", 1, 2)));
        Assert.Equal(1, X);
        Seconds(0.5f);
        animator.Enabled = false;
        Seconds(1);
        animator.Enabled = true;
        animator.Speed = 0.5f;
        Seconds(0.5f);
        // Half a second takes X from 1 to 1.5, the disabled second adds nothing, and half a second
        // at half speed adds 0.25.
        Assert.Equal(1.75f, X, 0.001f);

        // The object is switched off and on while the animator is disabled, and the clip still
        // starts over once it is enabled.
        animator.Enabled = false;
        door.Active = false;
        door.Active = true;
        animator.Enabled = true;
        Assert.Equal(1, X);
    }

    [Fact]
    public void AnEventMayHideTheObjectOrPlayAnotherClip()
    {
        FrameRate = 10;
        door.Attach(
            new Animator(
                Slide("First", 0, 1).At(0.42f, () => door.Get<Animator>().Play("Second")).At(0.43f, Say("skipped")),
                Slide("Second", 5, 6).Looping().AtEnd(() => door.Active = false).AtEnd(Say("skipped"))
            )
        );
        // The fifth step spans 0.4 to 0.5 s and so covers both events. Play at 0.42 drops the one
        // at 0.43, and Second stands at its very start.
        Seconds(0.5f);
        Assert.Equal(5, X);
        Seconds(2);
        Assert.Equal((false, 6), (door.Active, X));
        door.Active = true;
        Assert.True(door.Get<Animator>().IsPlaying("First"));
        Assert.Empty(heard);
    }

    [Fact]
    public void TriggersBoolsAndFollowersChooseTheClip()
    {
        var animator = door.At(9, 0)
            .Attach(
                new Animator(
                    Slide("Fill", 0, 1).OnTrigger("Go").Then("Drain"),
                    Slide("Drain", 1, 0),
                    Slide("Hum", 3, 4).Looping().While("On")
                )
            );
        Seconds(1);
        Assert.Equal(9, X);

        // Fill takes 1 s and hands over to Drain, which has then run for the remaining 0.25 s.
        animator.SetTrigger("Go");
        Seconds(1.25f);
        Assert.Equal("Drain", animator.Current?.Name);
        Assert.Equal(0.25f, animator.Progress, 0.001f);
        Seconds(1);
        Assert.True(animator.IsFinished);

        // Setting the bool to the same value every frame must not restart Hum: 90 frames are 1.5
        // s, so the loop is halfway through its second pass.
        for (var i = 0; i < 90; i++)
        {
            animator.SetBool("On", true);
            Frames(1);
        }
        Assert.Equal(3.5f, X, 0.001f);
        animator.SetBool("On", false);
        Frames(1);
        Assert.Equal(0, X);

        animator.Rebind();
        Assert.Equal(9, X);
    }

    [Theory]
    [InlineData(0.1f, 1, 0, false)]
    [InlineData(0.3f, 1.5f, 15, true)]
    [InlineData(0.5f, 2, 25, false)]
    [InlineData(0.9f, 0.5f, 5, false)]
    public void TracksShareAPropertyAndReachOtherObjects(float seconds, float scale, float degrees, bool isLit)
    {
        var (knob, lamp) = (door.Add("Knob"), door.Add("Lamp"));
        // The two scale spans are declared out of time order, and between them the value 2 holds.
        // The knob falls from 30 over 0.6 s, so at 0.5 s it is at 30 * (1 - 0.1 / 0.6) = 25.
        var clip = new Clip("Pop", 1)
            .During(0.8f, 1)
            .Scale(1, 0)
            .During(0.2f, 0.4f)
            .Scale(1, 2)
            .Show(lamp, from: 0.2f, until: 0.4f)
            .On(knob)
            .Turn([(0.2f, 0), (0.4f, 30), (1, 0)], Ease.Linear);
        door.Attach(new Animator(clip));
        Seconds(seconds);
        Assert.Equal(scale, door.LocalScale.X, 0.001f);
        Assert.Equal(degrees, knob.LocalAngles.Z, 0.01f);
        Assert.Equal(isLit, lamp.Active);
    }

    [Fact]
    public void ACrossFadeLeavesFromThePoseItFinds()
    {
        var animator = door.At(8, 0).Attach(new Animator(Slide("Hold", 2, 2).Manual()));
        animator.Play("Hold", blendSeconds: 0.2f);
        Seconds(0.1f);
        // Halfway through the blend, X is midway between the 8 it found and the clip's 2.
        Assert.Equal(5, X, 0.001f);
        Seconds(0.2f);
        Assert.Equal(2, X);
    }

    private static Clip Slide(string name, float from, float to) =>
        new Clip(name, seconds: 1).Move(new(from, 0, 0), new(to, 0, 0), Ease.Linear);

    private Action Say(string word) => () => heard.Add(word);
}
