namespace Lull.Game.Toys.Physics.DropsIntoWater;

/// <summary>A thing dropped into the water. One that sinks turns half clear and trails its own bubbles; any is gone two seconds after it was made.</summary>
public sealed class ObjectDropper : Component
{
    public const string DroppingTag = "DroppingObj";

    /// <summary>Seconds from being made to vanishing, wherever it is.</summary>
    public const float LifeSeconds = 2;

    /// <summary>How opaque a sinking thing is under water.</summary>
    private const float UnderWater = 0.7f;

    /// <summary>It floats, and has no sinking look of its own.</summary>
    public bool isFloatingObj;

    /// <summary>Its own bubbles, which it trails as it sinks.</summary>
    public SceneObject? DippingParticles;

    public required SpriteRenderer picture;

    /// <summary>The sinking look has been given.</summary>
    public bool isDropped;

    public void DroppingEffect()
    {
        if (isDropped)
            return;
        isDropped = true;
        picture.Color = picture.Color.WithAlpha(UnderWater);
        DippingParticles?.Active = true;
    }

    public void DestroyItSelf() => Owner.Destroy();

    protected override void OnStart() => After(LifeSeconds, DestroyItSelf);
}
