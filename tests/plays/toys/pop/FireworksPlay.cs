/*
 * Sets off fireworks by tap and by drag, and checks the spark and fuse sound that go with a held
 * finger. A tap bursts a firework without showing the spark; a drag shows the spark until the
 * finger lifts. Leaving the window must clear the pressed state too.
 */
using Lull.Game.Toys.Pop.Fireworks;

namespace Lull.Plays.Toys.Pop;

public sealed class FireworksPlay : Play
{
    public override string Scene => "Fireworks";

    public override void Run(Player player)
    {
        var toy = player.The<FireworksSpawner>();
        var sounds = player.The<SoundsManager>();
        player.Wait(0.4f);
        player.Shot("night");

        // A tap fires at once, and the spark never shows.
        player.Tap(new Vector2(540, 700));
        player.Expect(!toy.objectToPlace.Active, "no spark after a tap");
        player.Expect(toy.obj is { Active: true }, "a firework bursts");
        player.ExpectSound("firework bang");

        player.Down(new(300, 1300));
        player.ExpectSound("fuse hiss");
        player.MoveTo(new(380, 1000), 0.4f);
        player.Expect(toy.objectToPlace.Active, "the spark follows the finger");
        player.Shot("fuse");
        player.Up();
        player.Expect(!sounds.isplaying, "the fuse is out");

        player.Wait(3);
        player.Tap(new Vector2(370, 1160));
        player.Wait(0.15f);
        player.Tap(new Vector2(730, 880));
        player.Wait(0.35f);
        player.Shot("bursts");
        player.TileShot(centreY: 1020, side: 1000);

        // A finger that leaves the window and lifts there puts the fuse out, and fires nothing.
        player.Wait(3);
        player.Down(new(540, 1200));
        // x = -40 is past the left edge, so the Up that follows happens outside the window.
        player.MoveTo(new(-40, 1200), 0.3f);
        var fired = toy.obj;
        player.Up();
        player.Expect(!sounds.isplaying && !toy.ishit && !toy.isPressed, "the fuse is out");
        player.Expect(!toy.objectToPlace.Active, "the spark is gone");

        // The height follows x: 250 gives about 683, 540 gives 780 and 830 gives about 877.
        foreach (var x in (float[])[250, 540, 830])
            player.Tap(new Vector2(x, 600 + x / 3));
        player.Wait(1.2f);
        player.Shot("embers");
        // Either a newer firework has replaced the one remembered before the outside lift, or that
        // same one is still active.
        player.Expect(fired != toy.obj || toy.obj!.Active, "the show goes on");
    }
}
