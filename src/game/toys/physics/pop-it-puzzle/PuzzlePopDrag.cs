namespace Lull.Game.Toys.Physics.PopItPuzzle;

/// <summary>A loose piece: it swells to its true size as it is picked up, follows the finger, and hops home if let go.</summary>
public sealed class PuzzlePopDrag : Component
{
    /// <summary>A piece's scale at rest, and as it is held: the smaller kind swells less.</summary>
    public const float RestScale = 100;

    public const float HeldScale = 260;
    public const float SmallHeldScale = 190;

    private const float SwellSeconds = 0.5f;
    private const float HopHeight = 1.5f;
    private const int HeldOrder = 53;
    private const int RestOrder = 51;

    public bool is_dragable = true;
    public bool is_allowed_to_return = true;
    public Vector3 old_position;
    public Vector3 offset;

    /// <summary>The piece is of the smaller kind.</summary>
    public bool isThird;

    public required SpriteRenderer picture;
    public required BoxCollider2D collider;

    private bool isHeld;

    protected override void OnPress()
    {
        // A press under the ad panel moves nothing.
        if (Toy.IsAdPanelOpen)
            return;
        isHeld = true;
        offset = Owner.Position - Pointed();
        old_position = Owner.Position;
        Owner.ScaleTo(isThird ? SmallHeldScale : HeldScale, SwellSeconds);
        picture.Order = HeldOrder;
    }

    protected override void OnDrag()
    {
        if (!isHeld)
            return;
        if (Toy.IsAdPanelOpen)
        {
            Release();
            return;
        }
        Owner.Position = Pointed() + offset;
    }

    protected override void OnRelease() => Release();

    // A press can end without a release, when the scene stops handing presses out; the piece still goes home.
    protected override void OnFrame()
    {
        if (isHeld && !Pointer.IsDown)
            Release();
    }

    /// <summary>Back to where it was picked up, small again.</summary>
    private void Release()
    {
        if (!isHeld || !is_allowed_to_return)
            return;
        isHeld = false;
        collider.Enabled = false;
        Owner.ScaleTo(RestScale, SwellSeconds);
        Owner
            .JumpTo(old_position, HopHeight, SwellSeconds)
            .Then(() =>
            {
                collider.Enabled = true;
                picture.Order = RestOrder;
            });
    }

    private static Vector3 Pointed() => Camera.Main.ScreenToWorld(Pointer.Position).WithZ(0);
}
