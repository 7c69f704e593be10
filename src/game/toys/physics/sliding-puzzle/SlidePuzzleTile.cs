namespace Lull.Game.Toys.Physics.SlidingPuzzle;

/// <summary>One piece of the picture: it glides to where the board sends it and knows when it rests on its own cell.</summary>
public sealed class SlidePuzzleTile : Component
{
    /// <summary>Each frame a tile covers this many times the frame's length of the rest of its way: a sixth at 60 frames a second.</summary>
    private const float GlideRate = 10;

    private const float RestDistanceSquared = 1e-10f;

    /// <summary>Where the tile is gliding to, in the board's units.</summary>
    public Vector3 TargetPosition;

    /// <summary>Clear for the hidden tile, the gap.</summary>
    public bool Active = true;

    /// <summary>The tile rests on its solved cell; set each time it comes to rest.</summary>
    public bool CorrectLocation;

    /// <summary>The cell the tile was made at: its solved cell, unless it is one of the bottom row's.</summary>
    public Vector2 ArrayLocation;

    /// <summary>The cell the tile occupies now.</summary>
    public Vector2 GridLocation;

    /// <summary>The solved cell of a tile of the bottom row, which is one cell to the left of where it was made.</summary>
    public Vector2 GridForFinal;

    /// <summary>The order of making, 0 to 8; the bottom row, made last, holds 6 to 8.</summary>
    public int index;

    private SlidePuzzleDisplay Board => Owner.Parent!.Get<SlidePuzzleDisplay>();

    protected override void OnCreated()
    {
        TargetPosition = Owner.LocalPosition;
        Run(UpdatePosition());
    }

    protected override void OnPress()
    {
        if (Toy.IsAdPanelOpen || PuzzleGameController.instance is not { isPlaying: true } game)
            return;
        game.SoundFx(game.move_clip);
        ExecuteAdditionalMove();
    }

    /// <summary>Slides into the gap if the gap is beside the tile; the shuffle's move, and a tap's.</summary>
    public void ExecuteAdditionalMove() => LaunchPositionCoroutine(Board.GetTargetLocation(this));

    public void LaunchPositionCoroutine(Vector3 target)
    {
        TargetPosition = target;
        Run(UpdatePosition());
    }

    /// <summary>Eases towards the target, faster far from it; several of these may run at once, all to one target.</summary>
    public IEnumerable<Wait> UpdatePosition()
    {
        while (Vector3.DistanceSquared(Owner.LocalPosition, TargetPosition) >= RestDistanceSquared)
        {
            Owner.LocalPosition = Vector3.Lerp(
                Owner.LocalPosition,
                TargetPosition,
                MathF.Min(GlideRate * Clock.Delta, 1)
            );
            yield return Wait.Frame;
        }
        CorrectLocation = index is >= 6 and <= 8 ? GridLocation == GridForFinal : GridLocation == ArrayLocation;
        if (!Active)
        {
            foreach (var drawable in Owner.FindAll<Drawable>())
                drawable.Enabled = false;
            Owner.Get<Collider2D>().Enabled = false;
        }
        yield return Wait.Frame;
    }
}
