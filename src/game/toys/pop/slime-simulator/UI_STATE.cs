namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>The slime toy's panels; <see cref="DIALOG"/> is a dialog over the creator.</summary>
public enum UI_STATE
{
    MAIN = 0,
    SIMULATOR = 1,
    CREATE = 2,
    ASMR = 3,
    SOUND = 4,
    DIALOG = 5,
}
