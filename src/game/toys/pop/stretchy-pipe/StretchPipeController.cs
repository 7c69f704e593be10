namespace Lull.Game.Toys.Pop.StretchyPipe;

/// <summary>Stretchy pipe: buttons choose among the tubes; the first two are free and videos unlock the rest.</summary>
public sealed class StretchPipeController : Component
{
    public required SceneObject[] pipe;

    /// <summary>The choice of tube.</summary>
    public required ItemPicker tubes;

    public static StretchPipeController? instance => Live<StretchPipeController>.Instance;

    /// <summary>A tube picked or unlocked.</summary>
    public void PipeSpawn(int index) => tubes.Show(index);

    protected override void OnCreated() => Live<StretchPipeController>.TryPublish(this);

    protected override void OnStart()
    {
        PipeSpawn(0);
        Toy.Start(StretchyPipeScene.Entry);
    }
}
