namespace Lull.Game.Kit;

/// <summary>Places its object, each time it is shown, at a fixed place of the screen, as a share of its width and height.</summary>
public sealed class WorldToViewportPositioner : Component
{
    public bool enableEdit;
    public Vector2 worldPosition;
    public Vector2 viewportPosition = new(0.5f, 0.5f);

    protected override void OnEnabled() => SetPosition();

    public void SetPosition() =>
        Owner.Position = Camera.Main.ViewportToWorld(viewportPosition, -Camera.Main.Owner.Position.Z).XY.WithZ(0);

    public void UpdatePositions()
    {
        worldPosition = Owner.Position.XY;
        viewportPosition = Camera.Main.WorldToViewport(worldPosition.WithZ(0)).XY;
        SetPosition();
    }
}
