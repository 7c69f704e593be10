namespace Lull.Engine.Scenes;

/// <summary>
/// Something costly to keep, such as a texture, that can be let go and made again. A scene load releases every asset
/// that neither the new scene nor a surviving object asks for.
/// </summary>
public abstract class Asset
{
    private static readonly HashSet<Asset> held = [];
    private static int scene = 1;
    private int lastUsedInScene;

    /// <summary>How many assets are being kept.</summary>
    public static int HeldCount => held.Count;

    /// <summary>The host's copy on the graphics card, disposed when the asset is released.</summary>
    public IDisposable? HostCopy { get; set; }

    /// <summary>Keeps the asset until a scene goes by that does not ask for it.</summary>
    public void Keep()
    {
        if (lastUsedInScene == scene)
            return;
        lastUsedInScene = scene;
        held.Add(this);
    }

    /// <summary>Lets the asset go now. It is made again if it is used again.</summary>
    public void Release()
    {
        held.Remove(this);
        lastUsedInScene = 0;
        HostCopy?.Dispose();
        HostCopy = null;
        OnReleased();
    }

    protected virtual void OnReleased() { }

    internal static void BeginScene() => scene++;

    internal static void ReleaseUnused()
    {
        foreach (var asset in held.Where(asset => asset.lastUsedInScene != scene).ToArray())
            asset.Release();
    }
}
