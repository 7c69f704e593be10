/*
 * Works through the button board: the red button, the power switch, the keys held by two pointers,
 * then each key in turn. The red button and the switch are tapped twice, since the second tap must
 * undo the first. The cover object stands for darkness, and the TapFlag of each key tells whether
 * it is down.
 */
using Lull.Game.Toys.Pop.ButtonBoard;

namespace Lull.Plays.Toys.Pop;

public sealed class ButtonBoardPlay : Play
{
    public override string Scene => "ButtonBoard";

    public override void Run(Player player)
    {
        var toy = player.The<ButtonGameController>();
        var cover = toy.blackscreen;
        player.Wait(0.4f);
        player.Shot("start");
        player.TileShot(centreY: 1000, side: 1080);

        player.Tap("Red Button");
        player.ExpectSound("red button click");
        player.Shot("red pressed");
        player.Tap("Red Button");
        player.Expect(toy.RedBtn_rend.Sprite == toy.RedBtn_sp[0], "the red button is back to its first look");

        player.Tap("Power Switch");
        player.Expect(cover.Active, "the board is dark");
        player.ExpectSound("power clunk");
        player.Wait(0.2f);
        player.Shot("dark");
        player.Tap("Power Switch");
        player.Expect(!cover.Active, "the board is lit again");

        // One finger rests on a key while the mouse holds another; lifting the mouse lets both spring back.
        var held = toy.btns[5].Owner;
        // The matching Latch comes after the release check, so key 5 must spring back through the
        // mouse's Up alone.
        player.Latch(player.PixelOf(held));
        player.Down(player.PixelOf(toy.btns[2].Owner));
        player.Wait(0.2f);
        player.Expect(
            toy.btns[2].GetBool(ButtonGameController.TapFlag) && toy.btns[5].GetBool(ButtonGameController.TapFlag),
            "both keys are held"
        );
        player.Shot("keys held");
        player.Up();
        player.Wait(0.4f);
        // This looks at the whole board, so a key left down by mistake also fails here.
        player.Expect(toy.btns.All(key => !key.GetBool(ButtonGameController.TapFlag)), "every key springs back");
        player.ExpectSound("keys clack");
        player.Latch(player.PixelOf(held));

        foreach (var key in toy.btns)
            player.Tap(key.Owner);
        player.Wait(0.4f);
        player.Shot("played");
    }
}
