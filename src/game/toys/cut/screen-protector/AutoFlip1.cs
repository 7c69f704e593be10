namespace Lull.Game.Toys.Cut.ScreenProtector;

/// <summary>
/// Turns the pages of a peel surface without a finger: it lifts a corner, carries it over an arch to the other side in
/// timed steps and lets go, once on request or page after page to the end.
/// </summary>
public sealed class AutoFlip1 : Component
{
    /// <summary>The arch keeps this share of the spread's half-width and depth.</summary>
    private const float Reach = 0.9f;

    public FlipMode Mode = FlipMode.RightToLeft;
    public float PageFlipTime = 1;
    public float TimeBetweenPages = 1;
    public float DelayBeforeStarting;
    public bool AutoStartFlip = true;
    public Book1? ControledBook;
    public int AnimationFramesCount = 40;
    public bool isFlipping;

    protected override void OnStart()
    {
        ControledBook ??= Owner.Find<Book1>();
        if (AutoStartFlip)
            StartFlipping();
        if (ControledBook is not null)
            ControledBook.OnFlip += PageFlipped;
    }

    public void StartFlipping() => Run(FlipToEnd());

    public void PageFlipped() => isFlipping = false;

    public void FlipRightPage()
    {
        if (isFlipping || ControledBook is not { } book || book.currentPage >= book.TotalPageCount)
            return;
        isFlipping = true;
        var arch = Arch(book);
        Run(FlipRTL(arch.Middle, arch.HalfWidth, arch.Depth, arch.StepSeconds, arch.Step));
    }

    public void FlipLeftPage()
    {
        if (isFlipping || ControledBook is not { } book || book.currentPage <= 0)
            return;
        isFlipping = true;
        var arch = Arch(book);
        Run(FlipLTR(arch.Middle, arch.HalfWidth, arch.Depth, arch.StepSeconds, arch.Step));
    }

    /// <summary>The arch from one bottom corner over the spine's middle to the other, and its steps.</summary>
    public (float Middle, float HalfWidth, float Depth, float StepSeconds, float Step) Arch(Book1 book)
    {
        var (left, right) = (book.EndBottomLeft, book.EndBottomRight);
        var halfWidth = Reach * (right.X - left.X) / 2;
        return (
            (right.X + left.X) / 2,
            halfWidth,
            Reach * MathF.Abs(right.Y),
            PageFlipTime / AnimationFramesCount,
            2 * halfWidth / AnimationFramesCount
        );
    }

    /// <summary>The arch's height at x: its foot a depth below the spine's middle at either end.</summary>
    public static Vector2 OnArch(float x, float middle, float halfWidth, float depth) =>
        new(x, -(depth / (halfWidth * halfWidth)) * (x - middle) * (x - middle));

    public IEnumerable<Wait> FlipRTL(float xc, float xl, float h, float stepSeconds, float dx)
    {
        var book = ControledBook!;
        var x = xc + xl;
        book.DragRightPageToPoint(OnArch(x, xc, xl, h));
        for (var i = 0; i < AnimationFramesCount; i++)
        {
            book.UpdateBookRTLToPoint(OnArch(x, xc, xl, h));
            yield return Wait.Seconds(stepSeconds);
            x -= dx;
        }
        book.ReleasePage();
    }

    public IEnumerable<Wait> FlipLTR(float xc, float xl, float h, float stepSeconds, float dx)
    {
        var book = ControledBook!;
        var x = xc - xl;
        book.DragLeftPageToPoint(OnArch(x, xc, xl, h));
        for (var i = 0; i < AnimationFramesCount; i++)
        {
            book.UpdateBookLTRToPoint(OnArch(x, xc, xl, h));
            yield return Wait.Seconds(stepSeconds);
            x += dx;
        }
        book.ReleasePage();
    }

    public IEnumerable<Wait> FlipToEnd()
    {
        yield return Wait.Seconds(DelayBeforeStarting);
        if (ControledBook is not { } book)
            yield break;
        var (xc, xl, h, stepSeconds, dx) = Arch(book);
        if (Mode == FlipMode.RightToLeft)
            while (book.currentPage < book.TotalPageCount)
            {
                Run(FlipRTL(xc, xl, h, stepSeconds, dx));
                yield return Wait.Seconds(TimeBetweenPages);
            }
        else
            while (book.currentPage > 0)
            {
                Run(FlipLTR(xc, xl, h, stepSeconds, dx));
                yield return Wait.Seconds(TimeBetweenPages);
            }
    }
}
