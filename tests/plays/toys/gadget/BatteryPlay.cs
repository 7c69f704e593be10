/*
 * Charges the battery with two held pads and checks what each thumb does: one alone gives nothing,
 * both complete the line and fill it, and lifting one lets it drain. The steps share the one
 * charger, whose fill carries over from each to the next, so their order matters.
 */
using Lull.Game.Toys.Gadget.Battery;

namespace Lull.Plays.Toys.Gadget;

public sealed class BatteryPlay : Play
{
    public override string Scene => "Battery";

    public override void Run(Player player)
    {
        var charger = player.The<ChargingEffectController>();
        var (left, right) = (player.PixelOf(player.Find("Left Pad")), player.PixelOf(player.Find("Right Pad")));
        player.Wait(0.5f);
        player.Shot("start");
        player.Expect(player.Sees("Hint") && player.Reads("Place both thumbs on the pads"), "the hints are up");

        // One thumb alone does nothing.
        player.Down(left);
        player.Wait(1);
        player.Up();
        // A whole second on one pad must leave the fill at exactly zero, so even a slow trickle
        // would fail.
        player.ExpectEqual(0f, charger.batteryFill.Fill);

        // The right button leaves a thumb on one pad, and the mouse holds the other.
        player.Latch(right);
        player.Down(left);
        player.Wait(0.6f);
        player.Expect(charger.isLineComplete, "the line is complete");
        player.ExpectSound("battery charging");
        player.Wait(1.6f);
        player.Shot("charging");
        player.TileShot(centreY: 1030, side: 1250, keepsCanvas: true);
        player.WaitUntil(() => charger.isFull, within: 6, what: "the battery is full");
        player.Wait(1);
        player.Shot("full");
        // A second has passed since the battery filled, so this shows that it holds its charge.
        // The natural break must wait too: none is counted while both pads are held, and one is
        // after the release.
        player.Expect(player.Reads("Fully charged!") && charger.batteryFill.Fill == 1, "it stays full while held");
        player.ExpectEqual(0, player.NaturalBreaks);

        player.Up();
        player.Wait(0.5f);
        player.Shot("draining");
        player.Expect(charger.batteryFill.Fill < 1 && !player.Reads("Fully charged!"), "a lifted thumb drains it");
        player.ExpectEqual(1, player.NaturalBreaks);
        player.Latch(right);
        player.WaitUntil(() => charger.batteryFill.Fill == 0, within: 5, what: "the battery runs down");
        player.Expect(!player.Sees("Hint"), "the hint has faded");
    }
}
