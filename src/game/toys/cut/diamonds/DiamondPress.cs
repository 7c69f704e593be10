namespace Lull.Game.Toys.Cut.Diamonds;

/// <summary>
/// The press's stroke, each time it is shown: down onto the top of the heap in time for the crush, a moment's weight,
/// and back up into its housing before it is hidden. The glitter that the heap becomes is fitted to the heap.
/// </summary>
public sealed class DiamondPress : Component
{
    public const float DownSeconds = 0.92f;
    public const float UpSeconds = 0.5f;

    /// <summary>Glitter for each world unit of the heap's height.</summary>
    private const float GrainsPerHeight = 110;

    public required ObjectPoolForDiamond pool;

    /// <summary>Where the plate waits in its housing, and the lowest it may go: just over the chamber's floor.</summary>
    public required float restHeight;

    public required float floorHeight;

    /// <summary>From the plate's middle to its face.</summary>
    public required float halfThickness;

    /// <summary>The glitter burst, and the chamber's room across and deep, which the burst fills up to the heap's top.</summary>
    public required ParticleEmitter glitter;

    public required Vector2 room;

    protected override void OnEnabled()
    {
        Owner.LocalPosition = Owner.LocalPosition with { Y = restHeight };
        var top = HeapTop();
        var stop = MathF.Min(restHeight, top + halfThickness);
        var height = MathF.Max(top - floorHeight, DiamondArt.Width);
        glitter.Owner.LocalPosition = glitter.Owner.LocalPosition with { Y = floorHeight + height / 2 };
        glitter.Shape = EmitterShape.Box(new(room.Y, height, room.X));
        glitter.Burst = (int)(GrainsPerHeight * height);
        Owner
            .MoveLocalYTo(stop, DownSeconds)
            .With(Ease.InCubic)
            .InRealTime()
            .Then(() =>
                Owner
                    .MoveLocalYTo(restHeight, UpSeconds)
                    .With(Ease.InOutSine)
                    .Delayed(ObjectPoolForDiamond.PressSeconds - DownSeconds + 0.04f)
                    .InRealTime()
            );
    }

    /// <summary>The top of the highest diamond in the chamber, or the floor when there are none.</summary>
    private float HeapTop()
    {
        var top = floorHeight;
        foreach (var diamond in pool.pooledObjects)
            if (diamond.IsActiveInHierarchy)
                top = MathF.Max(top, diamond.Position.Y + DiamondArt.ReachCentre.Y + DiamondArt.Reach);
        return top;
    }
}
