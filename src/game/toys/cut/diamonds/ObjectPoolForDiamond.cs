namespace Lull.Game.Toys.Cut.Diamonds;

/// <summary>
/// The diamonds' pool, and the crush: the press comes down on the heap, and a second later the view shakes and every
/// diamond turns to glitter with a crunch.
/// </summary>
public sealed class ObjectPoolForDiamond : Component
{
    /// <summary>From the press to the crush, and from the crush to the press lifting away, in real seconds.</summary>
    public const float PressSeconds = 1;

    public const float LiftSeconds = 0.6f;

    /// <summary>More than this many in the pool and the press button is counted as available.</summary>
    private const int ButtonAfter = 9;

    public const int CrushSound = 1;

    public required Template pooledObject;
    public required SceneObject DiamondParticle;
    public required SceneObject PressButton;
    public required SceneObject Presser;
    public int pooledAmount = 20;
    public bool canGrow = true;
    public bool buttonEnabled;
    public required CamerShake camerashake;
    public readonly List<SceneObject> pooledObjects = [];

    protected override void OnStart()
    {
        for (var i = 0; i < pooledAmount; i++)
            pooledObjects.Add(pooledObject.SpawnInactive());
        Toy.Start(DiamondsScene.Entry);
    }

    /// <summary>The first diamond that is not in the chamber; a new one when all are and the pool may grow.</summary>
    public SceneObject? GetPooledObject()
    {
        foreach (var diamond in pooledObjects)
            if (!diamond.IsActiveInHierarchy)
                return diamond;
        if (!canGrow)
            return null;
        pooledObjects.Add(pooledObject.SpawnInactive());
        return pooledObjects[^1];
    }

    public void EnablePressButton()
    {
        if (pooledObjects.Count > ButtonAfter && !buttonEnabled)
            buttonEnabled = true;
    }

    /// <summary>The crush button.</summary>
    public void PerformPresss()
    {
        if (PressButton.Active)
            PressButton.Active = false;
        DiamondSpawnerPool.instance?.index1 = 0;
        Presser.Active = true;
        Run(Crush());
    }

    private IEnumerable<Wait> Crush()
    {
        yield return Wait.RealSeconds(PressSeconds);
        camerashake.ShakeIt();
        HideDiamonds();
    }

    public void HideDiamonds()
    {
        foreach (var diamond in pooledObjects)
            diamond.Active = false;
        DiamondParticle.Active = true;
        PressButton.Active = false;
        buttonEnabled = false;
        SoundsManager.SMInstance?.PlaySound(CrushSound);
        Run(Lift());
        Toy.Vibrate(Haptic.Plain);
    }

    private IEnumerable<Wait> Lift()
    {
        yield return Wait.RealSeconds(LiftSeconds);
        Presser.Active = false;
        Toy.NaturalBreak();
    }
}
