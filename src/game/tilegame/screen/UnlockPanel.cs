namespace Orvanta;

/// <summary>The objects shown together when something new is unlocked. Each group is its own: groups are told apart by identity.</summary>
public sealed class UnlockPanel(SceneObject[] unlockPanels)
{
    public SceneObject[] unlockPanels = unlockPanels;
}
