namespace Velmora.Colouring;

/// <summary>
/// The pen shop: a button for each skin, the chosen one framed. Choosing a skin puts it on the level's pen at once and
/// keeps it for every pen after.
/// </summary>
public sealed class SkinShop : Component
{
    public List<SkinButton> buttons = [];

    /// <summary>The skins that start locked, each opened by a video from its button.</summary>
    public int[] adIndices = [];

    public required SceneObject content;
    public required Template skinButtonPrefab;

    /// <summary>One picture a skin; its length is the number of skins.</summary>
    public required Sprite[] skinSprites;

    public static SkinShop? instance => Live<SkinShop>.Instance;

    public void SelectedMarker(int index)
    {
        try
        {
            foreach (var button in buttons)
                button.UnSelected();
            buttons[index].selectedImg.Active = true;
            Dress(index);
        }
        catch (Exception fault) when (fault is ArgumentOutOfRangeException or NullReferenceException)
        {
            Log.Info(fault.Message);
        }
    }

    /// <summary>From the hub's skin offer: every pen takes the skin, with no frame to move.</summary>
    public void SlectForSingle(int index) => Dress(index);

    protected override void OnCreated() => Live<SkinShop>.PublishOrDestroy(this);

    protected override void OnStart()
    {
        try
        {
            for (var i = 0; i < skinSprites.Length; i++)
            {
                var button = skinButtonPrefab.Spawn(content).Get<SkinButton>();
                buttons.Add(button);
                button.SetSkinShop(this);
                button.index = i;
                button.itemImage.Sprite = skinSprites[i];
                if (i == Preferences.MarkerSelectedIndex)
                    button.SelectMarker();
                if (adIndices.Contains(i))
                    button.CheckAdBlocker();
            }
        }
        catch (Exception fault) when (fault is InvalidOperationException or NullReferenceException)
        {
            Log.Info(fault.Message);
        }
    }

    private static void Dress(int index)
    {
        // Every pen of the level wears it: those put away after their stroke, and the first, which comes back to colour.
        if (Playing.Level is TracingLevel level)
            foreach (var pen in level.markers.Append(level.currentMarker).Distinct())
                pen.SetMarker(index);
        else
            Playing.Level?.Pen.SetMarker(index);
        Preferences.MarkerSelectedIndex = index;
    }
}
