namespace Lull.Game.Toys.Cut.Diamonds;

/// <summary>
/// Pours diamonds while a finger is held: one every tenth of a second where the finger points, with a sparkle, a clink
/// and a push, up to 150 between two crushes. The crush button comes out with the 51st.
/// </summary>
public sealed class DiamondSpawnerPool : Component
{
    /// <summary>Diamonds that may be poured between two crushes.</summary>
    public const int MostDiamonds = 150;

    /// <summary>More than this many in the chamber and the crush button is offered.</summary>
    public const int CrushAfter = 50;

    /// <summary>The pause after each diamond, in seconds of real time.</summary>
    public const float PourSeconds = 0.1f;

    /// <summary>Where diamonds drop in: the middle of the chamber's depth, along the camera's view.</summary>
    public const float PourDepth = 0.1f;

    public const string SparkleTag = "Board";
    public const int ClinkSound = 0;

    public static DiamondSpawnerPool? instance => Live<DiamondSpawnerPool>.Instance;

    public required ObjectPoolForDiamond objectPool;

    /// <summary>A diamond may be poured; cleared for a moment after each.</summary>
    public bool shouldInstentiate = true;

    /// <summary>Every diamond poured, in order, a reused one again.</summary>
    public readonly List<SceneObject> Diamonds = [];

    public required SceneObject btn_crsuher;

    /// <summary>Diamonds poured since the last crush.</summary>
    public int index1;

    /// <summary>The surfaces that a finger's ray may pour on.</summary>
    public int pourLayers = ~0;

    /// <summary>How hard a diamond is pushed as it drops in: up, or along the chamber either way.</summary>
    public (int Least, int Most) upPush = (20, 29);

    public (int Least, int Most) sidePush = (40, 49);

    protected override void OnCreated() => Live<DiamondSpawnerPool>.TryPublish(this);

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
            return;
        if (shouldInstentiate && Touches.First is { IsDown: true } touch)
            Pour(touch.Position);
        objectPool.EnablePressButton();
    }

    private void Pour(Vector2 pixel)
    {
        if (World3D.Raycast(Camera.Main.ScreenToRay(pixel), layers: pourLayers) is not { } hit)
            return;
        // Once the limit is reached nothing is taken from the pool, which would otherwise grow by a diamond each time.
        if (index1 != MostDiamonds && objectPool.GetPooledObject() is { } diamond)
        {
            diamond.Position = new(PourDepth, hit.Point.Y, hit.Point.Z);
            diamond.Active = true;
            Diamonds.Add(diamond);
            if (ObjectsPooling.instance?.getTheObject(SparkleTag) is { } sparkle)
            {
                sparkle.Position = diamond.Position;
                sparkle.Active = true;
            }
            index1++;
            if (index1 > CrushAfter && !btn_crsuher.Active)
                btn_crsuher.Active = true;
            Push(diamond);
        }
        SoundsManager.SMInstance?.PlaySound(ClinkSound);
        Run(Instentiate());
    }

    private void Push(SceneObject diamond)
    {
        var (direction, strength) = Rng.Range(0, 3) switch
        {
            0 => (Vector3.UnitY, Rng.Range(upPush.Least, upPush.Most + 1)),
            1 => (Vector3.UnitZ, Rng.Range(sidePush.Least, sidePush.Most + 1)),
            _ => (-Vector3.UnitZ, Rng.Range(sidePush.Least, sidePush.Most + 1)),
        };
        diamond.Get<Body>().AddForce(direction * strength);
    }

    /// <summary>Holds the pouring back for a moment.</summary>
    public IEnumerable<Wait> Instentiate()
    {
        shouldInstentiate = false;
        yield return Wait.RealSeconds(PourSeconds);
        shouldInstentiate = true;
    }
}
