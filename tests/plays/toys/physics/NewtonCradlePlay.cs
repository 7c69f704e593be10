/*
 * Gathers Pendulum 0 to Pendulum 4 in order, each with its child Bob, and leaves the swinging and
 * checking to CradleSwing.Play.
 */
namespace Lull.Plays.Toys.Physics;

public sealed class NewtonCradlePlay : Play
{
    public override string Scene => "NewtonCradle";

    public override void Run(Player player)
    {
        var pendulums = Enumerable.Range(0, 5).Select(i => player.Find($"Pendulum {i}")).ToArray();
        CradleSwing.Play(player, pendulums, [.. pendulums.Select(p => p.FindChild("Bob")!)], toPeak: 0.9f, tileY: 1080);
    }
}
