/*
 * Plucks a daisy bare, waits for it to grow whole, then unlocks and plucks from a second flower
 * before going back. OnFlower lists a point on each petal not yet removed, half a unit along the
 * petal's up direction from its origin. Marks go up per flower, while droppedPetals counts the
 * petals plucked from the current one.
 */
using Lull.Game.Toys.Pop.FlowerPetals;

namespace Lull.Plays.Toys.Pop;

public sealed class FlowerPetalsPlay : Play
{
    public override string Scene => "FlowerPetals";

    public override void Run(Player player)
    {
        var toy = player.The<FlowerPetalHandler>();
        // Kept as the baseline, so the later check does not depend on the marks starting at zero.
        var marks = toy.Marks;
        player.Wait(0.4f);
        player.Shot("daisy");
        player.TileShot(centreY: 1110, side: 1000);

        var petals = OnFlower(player);
        player.ExpectEqual(14, petals.Count);
        player.Tap(petals[0]);
        player.Tap(petals[0]);
        // The second tap at the same point must pluck nothing, neither the removed petal nor a
        // neighbour.
        player.ExpectEqual(1, toy.droppedPetals);
        player.ExpectSound("petal pluck");
        player.Wait(0.3f);
        player.Shot("plucking");

        // A hand goes round the flower tapping petal after petal.
        foreach (var petal in OnFlower(player))
            player.Tap(petal);
        player.ExpectEqual($"{marks + 1}", toy.MarksText.Text);
        player.ExpectEqual(1, player.NaturalBreaks);
        player.Wait(0.2f);
        player.Shot("last petal");
        player.WaitUntil(() => OnFlower(player).Count == 14, what: "a whole flower again");

        // A locked kind asks for a video first.
        player.Tap("Item 1");
        player.WatchVideo();
        player.WaitUntil(() => toy.currentFlower == 1, what: "the cosmos after the video");
        player.ExpectEqual(8, OnFlower(player).Count);
        player.Tap(OnFlower(player)[3]);
        player.Wait(0.3f);
        player.Shot("cosmos");

        player.Tap("Item 0");
        // Choosing the daisy again starts it afresh, with no petals counted as dropped.
        player.ExpectEqual(0, toy.droppedPetals);
        player.ExpectEqual(14, OnFlower(player).Count);
    }

    /// <summary>The petals still on the flower shown, going round it.</summary>
    private static List<Vector2> OnFlower(Player player) =>
        [
            .. player
                .All<FlowerPetalClick>()
                .Where(petal => !petal.isremove)
                .Select(petal => player.PixelOf(petal.Owner.Position + petal.Owner.Up * 0.5f)),
        ];
}
