namespace Orvanta;

/// <summary>Shows the stored landscape behind a scene.</summary>
public sealed class BGSelector : Component
{
    public required Sprite[] bgSprites;
    public int index;
    public bool firstTime = true;

    protected override void OnStart() => SetBG(Math.Clamp(Preferences.Theme, 0, bgSprites.Length - 1));

    public void SetBG(int index)
    {
        this.index = index;
        Owner.Get<Image>().Sprite = bgSprites[index];
    }

    /// <summary>Any but the last landscape; with only one, it stays.</summary>
    public void ChangeBGRandom()
    {
        var pick = Rng.Range(0, Math.Max(bgSprites.Length - 1, 1));
        while (!firstTime && pick == index && bgSprites.Length > 2)
            pick = Rng.Range(0, bgSprites.Length - 1);
        SetBG(pick);
    }
}
