namespace Velmora.Colouring;

/// <summary>Calls its action in every frame that a finger rests on a collider with the start's tag.</summary>
public sealed class ClickOnPointer : Component
{
    public required Action OnClick;

    /// <summary>The last thing that the finger was on.</summary>
    public RayHit2D? hit;

    protected override void OnFrame()
    {
        if (!Pointer.IsDown || Camera.Find is not { } camera)
            return;
        var ray = camera.ScreenToRay(Pointer.Position);
        hit = World2D.Raycast(ray.Origin.XY, ray.Direction.XY);
        if (hit is { } found && found.Collider.Owner.Tag == GameMaskScene.StartTag)
            OnClick();
    }
}
