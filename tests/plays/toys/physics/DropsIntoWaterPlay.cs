using Lull.Game.Toys.Physics.DropsIntoWater;

namespace Lull.Plays.Toys.Physics;

public sealed class DropsIntoWaterPlay : Play
{
    /// <summary>The tile shows the surface with the air above it and the water below.</summary>
    private const float TileY = 900;

    public override string Scene => "DropsIntoWater";

    public override void Run(Player player)
    {
        var toy = player.The<DropManager>();
        player.Wait(0.5f);
        player.Shot("lake");

        // A tap under the water makes nothing: only the air above it takes taps.
        player.Tap(new Vector2(540, 400));
        player.Wait(0.3f);
        player.ExpectEqual(0, player.All<ObjectDropper>().Count);

        // Whatever is in the water is watched: what sinks turns half clear, and what floats keeps its colour.
        var surface = DropsIntoWaterScene.Surface / Stage.Scene.PixelsPerUnit;
        var (sank, floated, wrong) = (0, 0, 0);
        void Watch()
        {
            foreach (var thing in player.All<ObjectDropper>())
            {
                if (thing.isDropped)
                    (sank, wrong) = (sank + 1, wrong + (thing.isFloatingObj || thing.picture.Color.A > 0.71f ? 1 : 0));
                else if (thing.isFloatingObj && thing.Owner.Position.Y < surface)
                    floated++;
            }
        }
        player.FrameEnded += Watch;

        // A hand drops one thing after another along the lake; a second tap at once makes no second thing.
        var hasTile = false;
        var xs = (float[])[300, 760, 180, 620, 900, 420, 540, 240, 820, 660];
        for (var i = 0; i < xs.Length; i++)
        {
            player.Tap(new Vector2(xs[i], 1420 + 90 * (i % 3)));
            if (i == 0)
            {
                player.Wait(0.1f);
                player.Tap(new Vector2(xs[i] + 60, 1420));
                player.ExpectEqual(1, player.All<ObjectDropper>().Count);
            }
            if (i == 4)
                player.Shot("falling");
            if (i == 7)
                player.Shot("splashing");
            player.Wait(0.3f);
            if (!hasTile && IsTelling(player))
            {
                player.Shot("sinking and bobbing");
                player.TileShot(centreY: TileY, side: Screen.Width);
                hasTile = true;
            }
        }
        player.Wait(0.3f);
        player.ExpectSound("splash");
        player.Shot("in the water");
        if (!hasTile)
            player.TileShot(centreY: TileY, side: Screen.Width);
        player.Wait(1);
        player.FrameEnded -= Watch;
        player.Expect(sank > 0 && floated > 0, "some things sink and some float");
        player.ExpectEqual(0, wrong);

        player.Wait(2.2f);
        player.ExpectEqual(0, player.All<ObjectDropper>().Count);
        player.Shot("calm again");
    }

    /// <summary>Something bobs at the surface while something else is well on its way down.</summary>
    private static bool IsTelling(Player player)
    {
        var surface = DropsIntoWaterScene.Surface / Stage.Scene.PixelsPerUnit;
        var things = player.All<ObjectDropper>();
        return things.Any(thing => thing.isFloatingObj && thing.Owner.Position.Y < surface + 0.6f)
            && things.Any(thing => thing.isDropped && thing.Owner.Position.Y < surface - 2.5f);
    }
}
