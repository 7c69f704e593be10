namespace Lull.Game.Toys.Cut.SqueezingPress;

/// <summary>A soft thing under the squeezing press: the thing whole, and what it becomes when the head comes down on it.</summary>
public sealed class HydraulicPressItems : Component
{
    public required SceneObject item;
    public required SceneObject effect;

    public void EnableEffects()
    {
        if (item.Active)
            item.Active = false;
        effect.Active = true;
    }
}
