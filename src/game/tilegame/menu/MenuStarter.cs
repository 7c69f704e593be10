namespace Orvanta;

/// <summary>The set-up of the tile game's own menu scenes, as every scene of the app does it.</summary>
public sealed class MenuStarter : Component
{
    protected override void OnStart() => Toy.Start(TileMatchScene.Entry);
}
