/*
 * Empties pea pods on both sides and checks that each emptied pod adds one to the counter and that
 * full pods return. Places lists the pixels of the places whose collider is still enabled, top
 * first. The list is taken before popping, so it also serves to tap a place already empty.
 */
using Lull.Game.Toys.Pop.PeaPods;

namespace Lull.Plays.Toys.Pop;

public sealed class PeaPodsPlay : Play
{
    public override string Scene => "PeaPods";

    public override void Run(Player player)
    {
        var toy = player.The<PeasPopScript>();
        player.Wait(0.4f);
        player.Shot("start");
        player.TileShot(centreY: 1100, side: 1100);

        var left = Places(player, toy.left!);
        player.ExpectEqual(5, left.Count);
        player.Tap(left[0]);
        player.Tap(left[0]);
        player.ExpectEqual(1, toy.countLefttap);
        player.ExpectSound("pea pop");
        player.Sweep(left.Skip(1).Take(2));
        player.Wait(0.15f);
        player.Shot("popping");
        player.Sweep(left.Skip(3));
        player.ExpectEqual("1", toy.countText.Text);
        player.Wait(0.3f);
        player.Shot("falling");

        // AsEnumerable picks the LINQ Reverse, which returns a sequence; the list's own Reverse
        // returns nothing. The right pod is thus swept from the bottom up.
        player.Sweep(Places(player, toy.right!).AsEnumerable().Reverse());
        player.ExpectEqual("2", toy.countText.Text);
        player.Wait(1.6f);
        player.Shot("fresh pods");
        player.Expect(
            Places(player, toy.left!).Count == 5 && Places(player, toy.right!).Count == 5,
            "two full pods are back"
        );
        player.Sweep(Places(player, toy.left!));
        player.ExpectEqual("3", toy.countText.Text);
    }

    /// <summary>The places down a pod that still hold a pea, top first.</summary>
    private static List<Vector2> Places(Player player, SceneObject pod) =>
        [
            .. pod
                .Children.Where(place => place.Get<CircleCollider2D>().Enabled)
                .OrderByDescending(place => place.Position.Y)
                .Select(place => player.PixelOf(place)),
        ];
}
