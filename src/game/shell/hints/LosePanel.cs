namespace Lull.Game.Shell;

/// <summary>Gives the buttons of a lose panel something to call. Only home leads anywhere.</summary>
public sealed class LosePanel : Component
{
    public void Home() => Gamemanager.instance?.Home();

    public void Resume() { }

    public void OnReward() { }
}
