namespace Lull.Game.Toys.Pop.FishFeeding;

/// <summary>The food shaker. Its shaking animation calls <see cref="StartMove"/> at each shake.</summary>
public sealed class Feed : Component
{
    public required FishGameController _fishGameController;

    public void StartMove()
    {
        _fishGameController.SoundFx(_fishGameController.sprinkle_clip);
        _fishGameController.Vibration();
    }
}
