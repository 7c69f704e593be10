/*
 * Wipes mirrors clean and follows the toy from the first to the second, to an unlocked third and
 * back to the first. Wipe does the rubbing and stops when the toy raises isresetDone, and Run
 * waits on ShownIndex for each change. The vanity play turns the remote switch on, makes sure the
 * second variant is awake, and then goes through the same run.
 */
using Lull.Game.Toys.Make.MirrorCleaning;

namespace Lull.Plays.Toys.Make;

public class MirrorCleaningPlay : Play
{
    public override string Scene => "MirrorCleaning";

    public override void Run(Player player)
    {
        var toy = player.The<CleaningMirror>();
        player.Wait(0.5f);
        player.Shot("start");
        player.ExpectEqual(0, toy.ShownIndex);

        Wipe(player, toy, shots: true);
        player.Wait(0.45f);
        player.Shot("clean");
        player.ExpectSound("success");
        // The flag must have dropped again as well, because Wipe would end at once on a mirror
        // still marked as done.
        player.WaitUntil(() => toy.ShownIndex == 1 && !toy.isresetDone, what: "the next mirror comes up dirty");
        player.Wait(0.3f);
        player.Shot("second");

        player.PickItem(2);
        player.WaitUntil(() => toy.ShownIndex == 2, what: "a watched video unlocks a mirror");
        Wipe(player, toy);
        player.WaitUntil(() => toy.ShownIndex == 0, what: "the mirrors after the last unlocked one are passed over");
        player.ExpectEqual(3, player.NaturalBreaks);
    }

    /// <summary>Picks the cloth up and rubs it to and fro, row under row, until the mirror shines.</summary>
    public static void Wipe(Player player, CleaningMirror toy, bool shots = false)
    {
        var mirror = toy.mirror!.Owner;
        var cloth = mirror.FindChild("Cloth")!;
        // This is half the glass in pixels, so offsets from the centre reach from minus to plus
        // this size.
        var glass = mirror.Get<BoxCollider2D>().Size * Stage.Scene.PixelsPerUnit / 2;
        var centre = player.PixelOf(mirror);
        player.Down(player.PixelOf(cloth));
        for (var row = 0; !toy.isresetDone; row++)
        {
            player.Expect(row < 30, "the mirror comes clean");
            // Rows start 40 pixels below the top edge and lie 100 apart. With a half-height of 500
            // they run from 460 down to -440, and row 10 begins at the top again; the limit of 30
            // rows allows three such rounds.
            var y = glass.Y - 40 - 100 * (row % 10);
            var (from, to) = row % 2 == 0 ? (-glass.X + 20, glass.X - 20) : (glass.X - 20, -glass.X + 20);
            player.MoveTo(centre + new Vector2(from, y));
            player.MoveTo(centre + new Vector2(to, y));
            if (shots && row == 4)
            {
                player.Shot("wiping");
                player.TileShot(centreY: 1010, side: 1280);
                player.ExpectSound("mirror squeak");
            }
        }
        player.Up();
    }
}

/// <summary>The other variant, which the remote switch chooses: a second set of mirrors with keys of its own.</summary>
public sealed class MirrorCleaningVanityPlay : MirrorCleaningPlay
{
    public override string Name => "MirrorCleaning Vanity";

    public override void Prepare(ServiceSettings services) => services.Remote["ABTestForMirrorGame"] = "true";

    public override void Run(Player player)
    {
        // The remote answer comes a few seconds after start-up; until then the toy opens as the first variant.
        if (!RemoteConfigManager.ABTestForMirrorGame)
        {
            // The variant is settled as the toy opens, so the scene has to be opened anew once the
            // switch arrives. What happened in the first opening is forgotten, so that it cannot
            // count in the run below.
            player.GoHome();
            player.WaitUntil(() => RemoteConfigManager.ABTestForMirrorGame, what: "the remote switch arrives");
            player.ForgetWhatHappened();
            player.Open(Scene);
        }
        player.Expect(player.Sees("Variant B") && !player.Sees("Variant A"), "the switch wakes the second variant");
        base.Run(player);
    }
}
