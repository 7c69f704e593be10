namespace Lull.Game.Toys.Physics.NewtonCradle;

/// <summary>Tells the cradle's clicks of each knock that its pendulum takes.</summary>
public sealed class Chime : Component
{
    public required KnockClicks clicks;

    protected override void OnContactEnter(Contact2D contact) =>
        clicks.Knock(MathF.Abs(Vector2.Dot(contact.RelativeVelocity, contact.Normal)));
}
