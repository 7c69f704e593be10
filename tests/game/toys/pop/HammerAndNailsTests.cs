/*
 * Swings the hammer at nails and bare board and checks nail height, the counter, sounds and the
 * force of a blow. A tap starts a swing, and the first thing the head meets decides its result: a
 * nail sinks by Nail.Step, wood only sounds, and something else uses the swing up. Some tests call
 * Swing and place the head themselves, to control exactly what it meets between frames.
 */
using Lull.Game.Toys.Pop.HammerAndNails;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class HammerAndNailsTests : GameTest
{
    private HammerController Controller => Player.The<HammerController>();

    private List<Nail> Nails => [.. Controller.spawnedObj.Select(nail => nail.Get<Nail>())];

    [Fact]
    public void ANailOnTheTurnedBoardSinksIntoItsFaceAndNotBehindThePlank()
    {
        Open("HammerAndNails");
        Player.Wait(0.3f);
        Controller.wallchange.Owner.Turned(y: 180);
        Controller.SpawnNails();
        // SpawnNails adds to the end of the list, so the last nail is one put on the turned board.
        var nail = Nails[^1];
        Assert.True(nail.Owner.LocalPosition.Z < 0, "the nail stands out of the back face");
        var (before, height) = (nail.Owner.Position, nail.Height);

        nail.Pressed();
        Assert.Equal(height - Nail.Step, nail.Height, 4);
        // After the half turn the nail's local z is negative but its world z is positive, so
        // sinking still lowers the world z.
        Assert.Equal(before.Z - Nail.Step, nail.Owner.Position.Z, 4);
        while (!nail.ispressed)
            nail.Pressed();
        Assert.Equal(0, nail.Height, 4);
        // A small margin allows for rounding; a head clearly below z = 0 would have gone into the
        // plank.
        Assert.True(nail.Owner.Position.Z >= -0.001f, "a driven nail's head is flush with the face turned out");
    }

    [Fact]
    public void ATapOffTheBoardSwingsNothing()
    {
        Open("HammerAndNails");
        // The rig would move to the place of a swing, so an unchanged position shows that no swing
        // began.
        var rig = Controller.hammer_anim.Owner.Position;
        Player.Tap(new Vector2(40, 1700));
        Player.Wait(0.4f);
        Assert.Equal(rig, Controller.hammer_anim.Owner.Position);
        Assert.Equal("00", Controller.counttxt.Text);
        Assert.DoesNotContain("hammer wood", Mixer.Sounding);
    }

    [Fact]
    public void TheCounterIsFirstWrittenAsOneWithALeadingZero()
    {
        Open("HammerAndNails");
        var nail = Nails[0];
        while (!nail.ispressed)
        {
            Player.Tap(Player.PixelOf(nail.Owner));
            Player.Wait(0.3f);
        }
        Assert.Equal(("01", 1), (Controller.counttxt.Text, Controller.count));
        // Single figures are padded to two, and 10 is the first count written without a zero in
        // front.
        Controller.ShowCount(9);
        Assert.Equal("09", Controller.counttxt.Text);
        Controller.ShowCount(10);
        Assert.Equal("10", Controller.counttxt.Text);
    }

    [Fact]
    public void AFastSwingThatMeetsANailAndTheWoodAtOnceDrivesTheNail()
    {
        Open("HammerAndNails");
        var nail = Nails[0];
        var height = nail.Height;
        var head = Controller._hammer;
        // The whole swing in one physics step: from high above the nail to the wood under it.
        head.Swing();
        // Starts 2 units out over the nail. The two frames after the teleport let physics settle
        // on this position, so the next move is a sweep from here.
        var start = nail.Owner.Position with { Z = 2 };
        head.Owner.Teleport(start);
        Player.Frames(2);
        head.Owner.Position = nail.Owner.Position with { Z = 0 };
        Player.Frames(3);
        // Nail and wood are both reached in this sweep. Exactly one Step shows that the nail won
        // and was struck only once.
        Assert.Equal(height - Nail.Step, nail.Height, 4);
        Assert.True(head.istriggered);
    }

    [Fact]
    public void ASwingThatFirstMeetsSomethingElseStrikesNothingAndTheNextStrikesAgain()
    {
        Open("HammerAndNails");
        var nail = Nails[0];
        var height = nail.Height;
        var head = Controller._hammer;
        var home = head.Owner.LocalPosition;
        // Stands at z = 1.5, between the head's start at 2.2 and the nail, so the head is bound to
        // meet it first.
        var stray = Stage.Scene.Add("Stray").At(nail.Owner.Position with { Z = 1.5f });
        stray.Attach(new BoxCollider { Size = new(0.3f) });
        head.Swing();
        head.Owner.Teleport(nail.Owner.Position with { Z = 2.2f });
        Player.Frames(2);
        head.Owner.Position = nail.Owner.Position with { Z = 1.5f };
        Player.Frames(2);
        // The head now goes on to the nail, but the stray block has already used up the swing.
        head.Owner.Position = nail.Owner.Position with { Z = 0 };
        Player.Frames(3);
        Assert.Equal(height, nail.Height, 4);
        Assert.DoesNotContain("hammer wood", Mixer.Sounding);

        stray.Destroy();
        // The head was moved by hand, so it goes back to its place under the rig before an
        // ordinary tap swings it.
        head.Owner.LocalPosition = home;
        Player.Frames(2);
        Player.Tap(Player.PixelOf(nail.Owner));
        Player.Wait(0.4f);
        Assert.Equal(height - Nail.Step, nail.Height, 4);
    }

    [Fact]
    public void AHigherBackswingLandsHarderThanALowOne()
    {
        Open("HammerAndNails");
        var head = Controller._hammer;
        float Landing(float backswing)
        {
            // Equal ends leave one possible backswing, so the force does not vary by chance.
            head.backswingRange = (backswing, backswing);
            // Bare wood in the middle of four points, where no pattern puts a nail.
            Player.Tap(Player.PixelOf(new Vector3(0, -1.16f, 0)));
            Player.Wait(0.45f);
            Assert.True(head.istriggered, "the swing struck the board");
            return head.force;
        }
        // Read before Landing is called, since Landing overwrites the range.
        var (least, most) = head.backswingRange;
        var (soft, hard) = (Landing(least), Landing(most));
        Assert.InRange(hard, 0.85f, 1);
        // The low swing must land clearly softer: if the hard one gives 0.9, the soft one may
        // reach 0.75 at most.
        Assert.InRange(soft, 0.3f, hard - 0.15f);
    }
}
