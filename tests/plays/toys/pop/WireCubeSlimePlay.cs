using Lull.Game.Toys.Pop.WireCubeSlime;

namespace Lull.Plays.Toys.Pop;

public sealed class WireCubeSlimePlay : Play
{
    public override string Scene => "WireCubeSlime";

    public override void Run(Player player)
    {
        var cube = player.The<SlimeWireController>();
        player.Wait(0.4f);
        player.Shot("resting");

        // Pressing the nearest cell: it sinks while all the others swell through the wire.
        var near = Nearest(cube);
        player.Down(player.PixelOf(near.Owner.Position));
        player.Wait(0.3f);
        player.Expect(cube.isblend, "a press on a cell holds it");
        player.ExpectEqual(0f, near.blendValue);
        player.Expect(
            cube._rotate_blendShape.Where(cell => cell != near).All(cell => cell.blendValue >= Rotate_Blend.Swollen),
            "every other cell swells"
        );
        player.ExpectSound("slime squish");
        player.Shot("squished");
        player.TileShot(centreY: 940, side: 1130);

        // Sliding on moves the press to the next cell.
        var next = Neighbour(cube, near);
        player.MoveTo(player.PixelOf(next.Owner.Position), 0.3f);
        player.Wait(0.2f);
        player.ExpectEqual(next.Owner, cube.startObj);
        player.Expect(next.blendValue < Rotate_Blend.Swollen && near.isBlend, "the press moved along");
        player.Shot("sliding");
        player.Up();
        player.Wait(0.3f);
        player.Expect(cube._rotate_blendShape.All(cell => cell.blendValue <= 0), "all relax on release");

        // A drag on the frame turns the cube.
        var before = cube.Rotater_obj.Rotation;
        var grip = player.PixelOf(Outermost(player));
        player.Down(grip);
        player.MoveTo(grip + new Vector2(grip.X < 540 ? -60 : 60, 0), 0.1f);
        player.MoveTo(grip + new Vector2(grip.X < 540 ? -60 : 60, 260), 0.6f);
        player.Up();
        player.Expect(Quaternion.Dot(before, cube.Rotater_obj.Rotation) < 0.995f, "the frame drag turns the cube");
        player.Wait(0.3f);
        player.Shot("turned");

        // A free colour at once, a locked one after its video.
        player.PickItem(1);
        player.ExpectEqual(cube.m[1], near.s_rend.Material);
        player.PickItem(4);
        player.WaitUntil(() => cube.colorIndex == 4, what: "the watched video unlocks the colour");
        player.ExpectEqual(cube.m[4], next.s_rend.Material);
        player.Down(player.PixelOf(Nearest(cube).Owner.Position));
        player.Wait(0.3f);
        player.Shot("lemon");
        player.Up();

        // The auto-turn switch is stored, and a second tap puts it back.
        var wasOn = SlimeWireController.IsAutoTurning;
        player.Tap("Auto Turn");
        player.ExpectEqual(!wasOn, SlimeWireController.IsAutoTurning);
        player.Tap("Auto Turn");
        player.ExpectEqual(wasOn, SlimeWireController.IsAutoTurning);
        player.PickItem(0);
        player.Wait(0.2f);
    }

    /// <summary>The middle cell of the face that looks most towards the player.</summary>
    private static Rotate_Blend Nearest(SlimeWireController cube) =>
        cube
            ._rotate_blendShape.Where(cell =>
                Vector3.Distance(cell.Owner.Position, cube.Rotater_obj.Position) is > 0.8f and < 1f
            )
            .MinBy(cell => cell.Owner.Position.Z)!;

    /// <summary>A cell beside the given one on the face towards the player.</summary>
    private static Rotate_Blend Neighbour(SlimeWireController cube, Rotate_Blend cell) =>
        cube
            ._rotate_blendShape.Where(other =>
                Vector3.Distance(other.Owner.Position, cell.Owner.Position) is > 0.8f and < 1f
            )
            .MinBy(other => other.Owner.Position.Z)!;

    /// <summary>The middle of the frame edge that stands furthest out to one side.</summary>
    private static Vector3 Outermost(Player player) =>
        player
            .All<BoxCollider>()
            .Where(box => box.Owner.Tag == SlimeWireController.FrameTag)
            .Select(box => box.Owner.Position)
            .MaxBy(centre => MathF.Abs(centre.X) - 0.2f * centre.Z);
}
