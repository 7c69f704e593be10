namespace Velmora.Colouring;

/// <summary>What a colouring page has come to: whether painting has begun, and whether it is a mega picture.</summary>
public sealed class ChecksForColorPage : Component
{
    public static int _countAds;

    public float time;
    public float _timeTake;
    public float remoteTakeTime;
    public bool isShowAd = true;
    public bool ispaint;
    public bool isMegaLevel;
    public bool flag = true;

    /// <summary>The first of the scene's page checks; a later one lives on unheard.</summary>
    public static ChecksForColorPage? _inst => Live<ChecksForColorPage>.Instance;

    protected override void OnCreated()
    {
        if (_inst is null)
            Live<ChecksForColorPage>.Publish(this);
    }
}
