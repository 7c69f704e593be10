/*
 * Fires the first bubble gun with a long press and checks that its looping sound rises while held
 * and is silent after release. It then picks two other guns from the items and fires each for a
 * picture. A pick must be waited for, since the gun shown changes some time after it.
 */
using Lull.Game.Toys.Pop.BubbleGun;

namespace Lull.Plays.Toys.Pop;

public sealed class BubbleGunPlay : Play
{
    private static readonly Vector2 Anywhere = new(700, 1300);

    public override string Scene => "BubbleGun";

    public override void Run(Player player)
    {
        var toy = player.The<SoapBubbleGunGameController>();
        player.Wait(0.4f);
        player.Shot("start");

        player.Down(Anywhere);
        player.Wait(1.6f);
        // With sound switched off in the settings the volume is not required to rise, but isLoop
        // must still be set.
        player.Expect(
            toy.isLoop && (toy.loop_sound.Volume >= 0.7f || !Settings.Sound),
            "the gun fires and the bubbling is up"
        );
        player.Shot("blowing");
        player.TileShot(centreY: 1050, side: 1080);
        player.Up();
        player.Wait(0.5f);
        player.Expect(!toy.isLoop && toy.loop_sound.Volume == 0, "the bubbling has faded away, or never rose");
        player.Shot("drifting");

        player.PickItem(1);
        player.WaitUntil(() => toy._selectionIndex == 1 && toy._guns[1].Active);
        player.Tap(Anywhere, seconds: 1.2f);
        player.Wait(0.3f);
        player.Shot(toy._guns[1].Name);

        player.PickItem(3);
        player.WaitUntil(() => toy._guns[3].Active, what: "the unlocked gun is shown");
        player.Down(Anywhere);
        player.Wait(1.2f);
        player.Shot(toy._guns[3].Name);
        player.Up();
        player.ExpectSound("bubble gun burble");
    }
}
