namespace Lull.Game.Toys.Physics.Bowling;

/// <summary>Carries the follow camera's target along with the ball.</summary>
public sealed class BowlingFollower : Component
{
    public SceneObject? t;

    protected override void OnFrame()
    {
        if (t is not null)
            Owner.Position = t.Position;
    }
}
