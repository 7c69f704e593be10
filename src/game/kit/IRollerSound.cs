namespace Lull.Game.Kit;

/// <summary>A roller's sound that a dragged tool starts and stops, whichever toy owns the roller.</summary>
public interface IRollerSound
{
    /// <summary>Starts the roller from its beginning, if the player has sound on.</summary>
    void rollerPlay();

    /// <summary>Stops it at once, whatever the settings.</summary>
    void rollerStop();
}
