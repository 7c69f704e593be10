namespace Lull.Game.Services.Local;

/// <summary>Holds the stand-ins' answers for a later frame, since no real service answers inside the call.</summary>
internal sealed class Mailbox
{
    private readonly Queue<(int Frame, Action Answer)> waiting = [];

    public void Post(Action answer) => waiting.Enqueue((Clock.FrameCount, answer));

    public void Deliver()
    {
        while (waiting.TryPeek(out var next) && next.Frame < Clock.FrameCount)
            Faults.Guard(this, waiting.Dequeue().Answer);
    }
}
