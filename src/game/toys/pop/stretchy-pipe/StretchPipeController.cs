namespace Lull.Game.Toys.Pop.StretchyPipe;

/// <summary>Stretchy pipe: buttons choose among the tubes; the first two are free and videos unlock the rest.</summary>
public sealed class StretchPipeController : Component
{
    private const int FreeTubes = 2;

    public required SceneObject[] pipe;

    /// <summary>The tube buttons, with their lock marks.</summary>
    public required ItemRow selectionbtn;

    public int selectindex;

    private readonly ItemLocks locks = new("Pipe", FreeTubes);

    public static StretchPipeController? instance => Live<StretchPipeController>.Instance;

    public void PipeSelection(int index)
    {
        selectindex = index;
        if (locks.IsUnlocked(index))
            PipeSpawn(index);
        else
            locks.AskForVideo(OnReward);
    }

    public void OnReward()
    {
        if (locks.IsUnlocked(selectindex))
            return;
        selectionbtn.ShowLock(selectindex, false);
        PipeSpawn(selectindex);
        locks.Unlock(selectindex);
    }

    public void PipeSpawn(int index)
    {
        for (var i = 0; i < pipe.Length; i++)
            pipe[i].Active = i == index;
    }

    protected override void OnCreated()
    {
        Live<StretchPipeController>.TryPublish(this);
        locks.OpenFreeItems();
    }

    protected override void OnStart()
    {
        selectionbtn.ShowLocks(locks);
        PipeSpawn(0);
        Toy.Start(StretchyPipeScene.Entry);
    }
}
