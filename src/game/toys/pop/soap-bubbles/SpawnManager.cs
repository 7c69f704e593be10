namespace Lull.Game.Toys.Pop.SoapBubbles;

/// <summary>Counts the bubbles popped, and bursts the one under the finger, looking once a frame for all of them.</summary>
public sealed class SpawnManager : Component
{
    public const int PooledTemplates = 3;

    public static SpawnManager? instance => Live<SpawnManager>.Instance;

    public required ObjectPooling objectPooler;
    public required Label countertxt;

    /// <summary>Bubbles popped during this visit.</summary>
    public int count;

    protected override void OnCreated() => Live<SpawnManager>.TryPublish(this);

    protected override void OnStart() => Every(1, SpawnObject, firstAfter: 1);

    protected override void OnFrame()
    {
        if (Touches.First is not { Phase: TouchPhase.Began or TouchPhase.Moved } touch)
            return;
        if (World2D.Pick(touch.Position)?.Owner.Find<BubbleClick>() is { } bubble)
            bubble.EnterBubble();
    }

    public void Counter()
    {
        count++;
        countertxt.Text = $"{count}";
    }

    /// <summary>Draws on the pools, which stay empty unless something fills them.</summary>
    public void SpawnObject()
    {
        foreach (var prefab in objectPooler.prefabs.Take(PooledTemplates))
            objectPooler.UsePooledObject(prefab);
    }
}
