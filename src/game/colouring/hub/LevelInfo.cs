namespace Velmora.Colouring;

/// <summary>How a gallery's level opens: from its reward overlay, by itself once the hub reaches its level, or both.</summary>
/// <param name="isReward">The level can be opened from its reward overlay.</param>
/// <param name="isUnlockable">The level opens by itself once the stored level reaches <paramref name="unlockLevel"/>.</param>
/// <param name="unlockLevel">A value of the stored level; the player is shown it plus one.</param>
public readonly record struct LevelInfo(bool isReward, bool isUnlockable, int unlockLevel);
