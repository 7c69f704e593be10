namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>The ASMR panel: a dim picture that the finger strokes brighter, which can be kept.</summary>
public sealed class UIASMR : Component
{
    public required UIMain m_main;
    public required SceneObject[] m_thumbSel;

    /// <summary>The panel's controls, hidden while the picture is taken.</summary>
    public required SceneObject m_objRoot;

    public required SceneObject m_dlgComplete;
    public Color m_ASMRColor = new(0.3f, 0.3f, 0.3f, 0.6f);

    /// <summary>Where the last picture was kept.</summary>
    public string? SavedPath { get; private set; }

    protected override void OnEnabled()
    {
        onClickImage(0);
        m_dlgComplete.Active = false;
    }

    public void onClickImage(int index)
    {
        var grid = m_main.m_SpringGrid;
        grid.SetEffect(-1, fullHeight: true);
        m_main.m_fReadyDelay = 10;
        grid.ChangeTexture(index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        grid.Reset(m_ASMRColor);
        ItemPicker.ShowOnly(m_thumbSel, index);
    }

    public void MediaPickCallback(string path)
    {
        m_main.m_SpringGrid.SetEffect(-1, fullHeight: true);
        m_main.m_fReadyDelay = 10;
        m_main.m_SpringGrid.Reset(m_ASMRColor);
    }

    public void onClickGallery() { }

    /// <summary>Keeps the picture, and says so only once it is on the disk.</summary>
    public void onClickSave()
    {
        m_objRoot.Active = false;
        After(
            0,
            () =>
            {
                SavedPath = SlimePicture.Save(m_main.m_SpringGrid);
                m_objRoot.Active = true;
                m_dlgComplete.Active = SavedPath is not null;
            }
        );
    }

    public void onClickComplete() => m_dlgComplete.Active = false;

    public void onClickClose() => m_main.showUI(UI_STATE.MAIN);
}
