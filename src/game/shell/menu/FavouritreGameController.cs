/*
 * Fills itself whenever the panel is shown, and empties once Back has shrunk it away. Each copy is
 * spawned from the table entry of a marked menu tile and shares that tile's preference, so a mark
 * can be removed in either place. A copy unmarked here stays listed until Close.
 */
namespace Lull.Game.Shell;

/// <summary>The favourites panel, which lists a copy of each marked tile while it is open.</summary>
public sealed class FavouritreGameController : Component
{
    public required SceneObject viewport;

    /// <summary>Shown when nothing is marked.</summary>
    public required SceneObject tutorial;

    private readonly List<EachScene> _spawnScene = [];

    private static MainMenuController Menu => Live<MainMenuController>.Required;

    public void Back()
    {
        Menu.SoundFx();
        Owner.ScaleTo(0, 0.1f).With(Ease.InOutFlash).Then(Close);
    }

    protected override void OnEnabled()
    {
        var table = Live<Gamemanager>.Required.gameProperties;
        foreach (var tile in Menu._eachScene.Where(tile => tile.IsFavourite))
        {
            var copy = table[tile.order_Id].selection_Prefabs.Spawn(viewport).Get<EachScene>();
            copy.TakePlace(tile.order_Id);
            _spawnScene.Add(copy);
        }
        tutorial.Active = _spawnScene.Count == 0;
    }

    private void Close()
    {
        foreach (var copy in _spawnScene)
        {
            // Unmarking the copy changed the shared preference but not the star on the menu's own
            // tile.
            if (!copy.IsFavourite)
                Menu._eachScene[copy.order_Id].star.Active = false;
            copy.Owner.Destroy();
        }
        _spawnScene.Clear();
        Owner.Active = false;
    }
}
