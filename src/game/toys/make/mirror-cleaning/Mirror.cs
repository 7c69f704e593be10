using Velmora;

namespace Lull.Game.Toys.Make.MirrorCleaning;

/// <summary>One mirror, and the grime over it.</summary>
public sealed class Mirror : Component
{
    public required EraseProgress _eraseProgress;
    public required ScratchCard _scratchCard;

    /// <summary>Makes the mirror dirty again. Its progress reads 0 from this moment, so it cannot count as clean at once.</summary>
    public void ResetMirror() => _resetMirror();

    private void _resetMirror()
    {
        _scratchCard.ClearInstantly();
        _eraseProgress.currentProgress = 0;
    }
}
