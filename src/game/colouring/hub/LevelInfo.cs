namespace Velmora.Colouring;

/// <summary>How a gallery entry opens: from its reward overlay, by itself once the hub level reaches its own, or both.</summary>
/// <param name="unlockLevel">A value of the stored level; shown to the player as one more.</param>
public sealed record LevelInfo(bool isReward, bool isUnlockable, int unlockLevel);
