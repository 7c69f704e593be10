/*
 * Finds the objects named 0 to 4, takes each one's first child as the swing and that swing's first
 * child as its bob, and hands both arrays in matching order to CradleSwing.Play.
 */
using Lull.Game.Toys.Physics.NewtonCradle;

namespace Lull.Plays.Toys.Physics;

public sealed class NewtonCradle3DPlay : Play
{
    public override string Scene => NewtonCradleScene.SolidScene;

    public override void Run(Player player)
    {
        var swings = Enumerable.Range(0, 5).Select(i => player.Find($"{i}").Children[0]).ToArray();
        CradleSwing.Play(player, swings, [.. swings.Select(swing => swing.Children[0])], toPeak: 0.6f, tileY: 1000);
    }
}
