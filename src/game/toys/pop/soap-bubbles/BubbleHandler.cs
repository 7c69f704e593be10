namespace Lull.Game.Toys.Pop.SoapBubbles;

/// <summary>Reports the toy when the scene starts.</summary>
public sealed class BubbleHandler : Component
{
    protected override void OnStart() => Toy.Start(SoapBubblesScene.Entry);
}
