namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>One recipe's thumbnail in the simulator's row. Its key is "Slime" and its place in the list.</summary>
public sealed class Cell : Component
{
    /// <summary>The list places that need no video.</summary>
    public static readonly int[] FreePlaces = [0, 1, 4, 5, 8, 9, 12];

    public required UISimulator m_parent;
    public required Image m_thumb;
    public required Image m_thumbEffect;

    /// <summary>The thumbnails' pictures by name; "Sprites/" in the resources.</summary>
    public required Func<string, Sprite> Sprites;

    public SlimeInfo m_info = new();
    public int m_nIndex;

    public static string KeyOf(int place) => "Slime" + place;

    /// <summary>The video mark: child 2 of the face.</summary>
    public SceneObject Lock => Owner.Children[0].Children[2];

    public void SetInfo(SlimeInfo info, UISimulator parent, int index)
    {
        (m_info, m_parent, m_nIndex) = (info, parent, index);
        m_thumb.Sprite = Sprites(info.m_strThumb);
        m_thumbEffect.Owner.Active = info.m_nEffect >= 0;
        if (info.m_nEffect >= 0)
            m_thumbEffect.Sprite = Sprites("img_eff" + info.m_nEffect);
        var color = Global.ParseColor(info.m_strColor, Color.Clear);
        m_thumb.Color = color.A != 0 ? color : Color.White;
    }

    protected override void OnStart()
    {
        if (FreePlaces.Contains(m_nIndex) && Prefs.GetInt(KeyOf(m_nIndex)) == 0)
            Prefs.SetInt(KeyOf(m_nIndex), 1);
        Lock.Active = Prefs.GetInt(KeyOf(m_nIndex)) == 0;
    }

    public void onClick()
    {
        if (Prefs.GetInt(KeyOf(m_nIndex)) == 1)
        {
            m_parent.onClickFood(m_nIndex);
            return;
        }
        try
        {
            RewardedVideo.Show(null, reward, "OnItemSelection");
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A video that cannot be shown leaves the recipe locked.
        }
    }

    public void reward()
    {
        if (Prefs.GetInt(KeyOf(m_nIndex)) != 0)
            return;
        Prefs.SetInt(KeyOf(m_nIndex), 1);
        Lock.Active = false;
        m_parent.onClickFood(m_nIndex);
    }
}
