namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>Shows a mark on a tab while it is the one in use, which is while it cannot be pressed.</summary>
public sealed class TabMark(Button tab, SceneObject mark) : Component
{
    protected override void OnLateFrame() => mark.Active = !tab.Interactable;
}
