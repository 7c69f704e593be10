/*
 * Clicks a pen out, scribbles with it, clicks it in and then clicks a different pen. The counter
 * goes up with clicks and not with drawing, and it runs on when the pen is changed, so it ends at
 * 3. The scribble needs the nib out, which is why the first click comes before it.
 */
using Lull.Game.Toys.Pop.ClickyPen;

namespace Lull.Plays.Toys.Pop;

public sealed class ClickyPenPlay : Play
{
    public override string Scene => "ClickyPen";

    public override void Run(Player player)
    {
        var toy = player.The<PenController>();
        player.Wait(0.5f);
        player.Shot("start");

        var pen = player.PixelOf(toy.currentPen!.penObj);
        player.Tap(pen);
        player.Wait(0.2f);
        player.Expect(toy.ispressed, "the nib is out");
        player.ExpectEqual("1", toy.counttxt.Text);
        player.ExpectSound("pen click out");
        player.Shot("nib out");

        // Scribble: the nib draws while the finger moves, and the writing swells.
        // Begun beside the pen, so that it does not click.
        var start = new Vector2(860, 700);
        player.Down(start);
        // Each step moves 22 pixels in y while the sine swings x up to 120 either side of the
        // start; the last step ends at y = 700 + 22 * 24 = 1228.
        foreach (var i in Enumerable.Range(1, 24))
            player.MoveTo(start + new Vector2(-120 * MathF.Sin(i * 0.7f), 22 * i));
        player.ExpectEqual("1", toy.counttxt.Text);
        player.Expect(!Settings.Sound || toy.penWriting_fx.Volume > 0.1f, "the writing is heard");
        player.Expect(toy.isRotation, "the nib is drawing");
        player.Shot("scribble");
        player.TileShot(centreY: 1000, side: 1100);
        player.Up();
        player.Wait(0.4f);
        player.Expect(toy.penWriting_fx.Volume == 0, "the writing fades once the finger lifts");

        // The pixel is worked out again, so the tap lands where the pen is after the scribble.
        player.Tap(player.PixelOf(toy.currentPen.penObj));
        player.Wait(0.2f);
        player.Expect(!toy.ispressed, "the nib is in");
        player.ExpectEqual("2", toy.counttxt.Text);
        player.ExpectSound("pen click in");

        player.PickItem(2);
        player.WaitUntil(() => toy.currentPen == toy.pens[2].Get<Pen>(), what: "the third pen shows");
        player.Tap(player.PixelOf(toy.currentPen!.penObj));
        player.Wait(0.3f);
        player.Shot("another pen");
        player.ExpectEqual("3", toy.counttxt.Text);
    }
}
