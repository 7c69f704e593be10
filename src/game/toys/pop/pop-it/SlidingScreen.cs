namespace Lull.Game.Toys.Pop.PopIt;

/// <summary>The cover that wipes across a finished board. Its animation calls these.</summary>
public sealed class SlidingScreen : Component
{
    public required PopController _popController;

    public void Slide_Event_Mid() => _popController.ResetPop();

    public void Slide_Event_End() => _popController.EnableControl();

    public void DeActiveItself() => Owner.Active = false;
}
