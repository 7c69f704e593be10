namespace Lull.Game.Toys.Pop.PopIt;

/// <summary>One bubble. The board's picture shows it raised; pressing lays a dimple over that.</summary>
public sealed class Pop : Component
{
    public required SpriteRenderer sp_rend;
    public required BoxCollider2D _col;

    public bool isBlend { get; private set; }

    public void SizeIncrease() => SetPressed(true);

    public void SizeDecrease() => SetPressed(false);

    private void SetPressed(bool isPressed) =>
        (isBlend, sp_rend.Enabled, _col.Enabled) = (isPressed, isPressed, !isPressed);
}
