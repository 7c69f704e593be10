namespace Lull.Game.Toys.Cut.DalgonaBreaking;

/// <summary>The needle: taken up where it lies, it follows the finger over the candy and the table.</summary>
public sealed class NeedleDrag2 : Component
{
    /// <summary>Added to the touch's point for the handler's own object.</summary>
    public Vector3 offset;

    public required SceneObject needleParent;
    public required Body2D needleBody;

    public bool isDrag;

    private static CandyCrackController? Controller => CandyCrackController.instance;

    protected override void OnFrame()
    {
        if (Controller?.isDone == true)
        {
            isDrag = false;
            return;
        }
        if (Toy.IsAdPanelOpen || Touches.First is not { } touch)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                if (World2D.Pick(touch.Position) is { } grabbed && grabbed.Owner == needleParent)
                {
                    isDrag = true;
                    Follow(touch.Position);
                }
                break;
            case TouchPhase.Moved:
                if (World2D.Pick(touch.Position) is not null)
                    Follow(touch.Position);
                break;
            case TouchPhase.Ended:
                isDrag = false;
                break;
        }
    }

    /// <summary>
    /// The needle goes to the touch through its body, so that its tip sweeps the way between and breaks every piece it
    /// passes, however quick the finger.
    /// </summary>
    private void Follow(Vector2 pixel)
    {
        var at = Camera.Main.ScreenToWorld(pixel);
        needleBody.MoveTo(at);
        if (Owner != needleParent)
            Owner.Position = (at + offset.XY).WithZ(0);
    }
}
