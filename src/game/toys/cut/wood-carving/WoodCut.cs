namespace Lull.Game.Toys.Cut.WoodCarving;

/// <summary>
/// Wood carving: a tool rubbed over a block wears through its dark outer layer and sinks grooves into the pale wood
/// under it, one cell at a time. Each visit shows the next dot pattern to follow.
/// </summary>
public sealed class WoodCut : Component
{
    public const string ToolKey = "WoodTools";
    public const string DotKey = "DotIndex";

    /// <summary>A unit of wear on a cell of the wood, and on one of the outer layer, in blend weight.</summary>
    public const float WoodWeightPerWear = 41.717945f;

    public const float UpperWeightPerWear = 200;

    public static WoodCut? instance => Live<WoodCut>.Instance;

    /// <summary>The wood; blend shape k belongs to cell k of the wood.</summary>
    public required MeshRenderer skinnedMeshRenderer;

    /// <summary>The outer layer; blend shape k belongs to its cell k.</summary>
    public required MeshRenderer skinnedMeshRendrer_01;

    /// <summary>The tool buttons, with their lock marks and the video behind the locked ones.</summary>
    public required ItemPicker woodBtns;

    public required SceneObject[] woodTools;
    public required SceneObject[] dot;

    /// <summary>The last weight written on the wood.</summary>
    public float newWeight;

    public int selectionIndex;
    public SceneObject? spawnObj;
    public WoodKnife? woodKnif;
    public int selindex;

    protected override void OnCreated()
    {
        Live<WoodCut>.Publish(this);
        if (Prefs.GetInt(ToolKey + 0) == 0)
            Prefs.SetInt(ToolKey + 0, 1);
    }

    protected override void OnStart()
    {
        woodBtns.Chosen += WoodToolSpawn;
        foreach (var tool in woodTools)
            tool.Active = false;
        spawnObj = woodTools[0];
        spawnObj.Active = true;
        woodKnif = spawnObj.Get<WoodKnife>();
        woodKnif.MoveToStart();
        woodBtns.Show(0);
        var d = Math.Clamp(Prefs.GetInt(DotKey), 0, dot.Length - 1);
        for (var i = 0; i < dot.Length; i++)
            dot[i].Active = i == d;
        Prefs.SetInt(DotKey, d + 1 < dot.Length ? d + 1 : 0);
        Toy.Start(WoodCarvingScene.Entry);
    }

    /// <summary>Bound to the tool buttons.</summary>
    public void SelectionBtn(int index)
    {
        selectionIndex = index;
        woodBtns.Pick(index);
    }

    /// <summary>The reward of a locked pick.</summary>
    public void UnlockWoodToolUnlock() => woodBtns.Rewarded();

    /// <summary>The tool in use slides out to the left, and the new one comes to rest.</summary>
    public void WoodToolSpawn(int index)
    {
        if (selindex == index)
            return;
        selindex = index;
        var old = spawnObj!;
        old.MoveLocalXTo(0, 0.05f)
            .Then(() =>
                old.MoveLocalXTo(-15, 0.05f)
                    .Then(() =>
                    {
                        old.Active = false;
                        spawnObj = woodTools[index];
                        spawnObj.Active = true;
                        woodKnif = spawnObj.Get<WoodKnife>();
                        woodKnif.MoveToStart();
                    })
            );
        woodBtns.Show(index);
    }

    public void Hit(int keyIndex, float damage)
    {
        newWeight = MathF.Min(skinnedMeshRenderer.GetBlendWeight(keyIndex) + damage * WoodWeightPerWear, 100);
        skinnedMeshRenderer.SetBlendWeight(keyIndex, newWeight);
    }

    public void Hit2(int keyIndex, float damage) =>
        skinnedMeshRendrer_01.SetBlendWeight(
            keyIndex,
            MathF.Min(skinnedMeshRendrer_01.GetBlendWeight(keyIndex) + damage * UpperWeightPerWear, 100)
        );

    /// <summary>Bound to the reset button: the block whole again, and no retry counted.</summary>
    public void Reset() => Toy.Reload();
}
