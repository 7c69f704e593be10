namespace Lull.Game.Toys.Physics.PopItPuzzle;

/// <summary>A piece's place in the outline: the piece of the same name, dragged over it, goes in and shows here.</summary>
public sealed class PuzzlePopitScript : Component
{
    public required SpriteRenderer SpriteRenderer;
    public required BoxCollider2D BoxCollider2D;
    public required PuzzlePopManager PuzzlePopManager;

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.Owner.Name != Owner.Name || !BoxCollider2D.Enabled)
            return;
        other.Owner.Active = false;
        SpriteRenderer.Enabled = true;
        BoxCollider2D.Enabled = false;
        PuzzlePopManager.Placed();
    }
}
