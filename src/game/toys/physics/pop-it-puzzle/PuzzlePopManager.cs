namespace Lull.Game.Toys.Physics.PopItPuzzle;

/// <summary>
/// Pop-it puzzle: a little alien brings a board in four loose pieces; put together, it lights up, every bubble pressed
/// pops, and the next alien comes with the next puzzle. After the fourth, a retry button starts the toy again.
/// </summary>
public sealed class PuzzlePopManager : Component
{
    public const int Puzzles = 4;
    public const int PiecesAPuzzle = 4;

    /// <summary>How far aside an alien waits, and how long it takes to walk in or out, after a short pause.</summary>
    public const float AsideX = 14;

    public const float WalkSeconds = 0.5f;

    /// <summary>A quick stroke is looked along at this spacing in pixels, so that it presses every bubble it crosses.</summary>
    private const float SweepStep = 16;

    public static PuzzlePopManager? inst => Live<PuzzlePopManager>.Instance;

    /// <summary>Pieces placed on the current puzzle.</summary>
    public int countPuzzlePiece;

    public required SceneObject[] puzzlePopActive;
    public required SceneObject[] Alien;
    public required SceneObject[] uiParts;

    /// <summary>The bubbles of each board.</summary>
    public required int[] countPopPiece;

    /// <summary>The puzzle in play, 0 to 3.</summary>
    public int countPopactive;

    /// <summary>The board is put together, and its bubbles can be pressed.</summary>
    public bool isPopit;

    public int countHowPop;
    public required SceneObject hand;
    public required SceneObject retry;
    public required ParticleEmitter hitPart;
    public required SceneObject confetty;
    public required AudioSource PopSource;
    public required AudioSource confetsorce;
    public SoundClip? clip;
    public SoundClip? successClip;
    public SoundClip? snatchclip;
    public SoundClip? shineClip;

    private readonly Dictionary<int, Vector2> lastTouches = [];

    protected override void OnStart()
    {
        Live<PuzzlePopManager>.Publish(this);
        Toy.Start(PopItPuzzleScene.Entry);
    }

    /// <summary>Bound to the retry button.</summary>
    public void Retry() => Toy.Restart();

    protected override void OnFrame()
    {
        if (!isPopit)
        {
            lastTouches.Clear();
            return;
        }
        foreach (var touch in Touches.All)
        {
            if (touch.Phase is not (TouchPhase.Began or TouchPhase.Moved))
            {
                lastTouches.Remove(touch.Finger);
                continue;
            }
            var from =
                touch.Phase == TouchPhase.Moved
                    ? lastTouches.GetValueOrDefault(touch.Finger, touch.Position)
                    : touch.Position;
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, touch.Position) / SweepStep));
            for (var step = 1; step <= steps && isPopit; step++)
                PopIt(Vector2.Lerp(from, touch.Position, (float)step / steps));
            lastTouches[touch.Finger] = touch.Position;
        }
    }

    /// <summary>Presses whatever bubble lies under a point of the screen.</summary>
    public void PopIt(Vector2 pixel)
    {
        if (Toy.IsAdPanelOpen || World2D.Pick(pixel) is not { } bubble)
            return;
        var at = Camera.Main.ScreenToWorld(pixel).WithZ(0);
        hitPart.Emit(14, at);
        PopSource.PlayEffect(clip);
        hand.Active = false;
        bubble.Owner.Find<SpriteRenderer>()?.Enabled = true;
        bubble.Enabled = false;
        countHowPop++;
        if (countHowPop != countPopPiece[countPopactive])
            return;

        var isLast = countPopactive == Puzzles - 1;
        if (isLast)
            retry.Active = true;
        countHowPop = 0;
        isPopit = false;
        PopSource.PlayEffect(successClip);
        confetsorce.PlayEffect();
        confetty.Active = true;
        Alien[countPopactive].MoveLocalXTo(-AsideX, WalkSeconds).Delayed(WalkSeconds).With(Ease.InOutSine);
        if (isLast)
            return;
        countPopactive++;
        NextPuzzle(countPopactive);
        Toy.NaturalBreak();
    }

    /// <summary>The fourth piece is in: the board is shown whole, and shines.</summary>
    public void ActivePop(int puzzle)
    {
        puzzlePopActive[puzzle].Active = true;
        PopSource.PlayEffect(shineClip);
    }

    /// <summary>The next alien walks in, and its pieces come out once it stands in place.</summary>
    public void NextPuzzle(int puzzle)
    {
        var alien = Alien[countPopactive];
        alien.Active = true;
        alien
            .MoveLocalXTo(0, WalkSeconds)
            .Delayed(WalkSeconds)
            .With(Ease.InOutSine)
            .Then(() => uiParts[puzzle].Active = true);
    }

    /// <summary>A piece has gone into its place; with the last of four the board comes together.</summary>
    public void Placed()
    {
        PopSource.PlayEffect(snatchclip);
        countPuzzlePiece++;
        if (countPuzzlePiece < PiecesAPuzzle)
            return;
        ActivePop(countPopactive);
        isPopit = true;
        hand.Active = true;
        countPuzzlePiece = 0;
    }
}
