/*
 * Fills a scrolling row with one cell per recipe each time the panel is enabled, then pours the
 * first recipe. onClickFood copies a recipe's values into UIMain and its SpringGrid, which use
 * them for the strokes that follow. onClickBack empties the row before leaving, because loadCell
 * only appends.
 */
using System.Globalization;

namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>The simulator panel: a row of recipe thumbnails; the picked recipe is poured into the sheet.</summary>
public sealed class UISimulator : Component
{
    public const float CellPitch = 172;

    public required UIMain m_main;
    public required Toggle m_togSound;
    public required SceneObject m_transContent;

    /// <summary>Makes one thumbnail in the row: the "Cell" template.</summary>
    public required Func<SceneObject, Cell> MakeCell;

    public readonly List<Cell> m_contentsList = [];

    private int shown;

    protected override void OnEnabled()
    {
        loadCell();
        onClickFood(0);
    }

    public void loadCell()
    {
        var recipes = Global.m_slimeData.m_slimeList;
        m_transContent.Rect.Size = new(CellPitch * recipes.Count, CellPitch);
        foreach (var (i, recipe) in recipes.Index())
        {
            var cell = MakeCell(m_transContent);
            cell.SetInfo(recipe, this, i);
            // Cells are placed by their middles, measured from the top left: cell 0 at x 86, cell
            // 2 at x 430.
            cell.Owner.Anchored(Anchor.TopLeft, CellPitch * i + CellPitch / 2, -CellPitch / 2);
            m_contentsList.Add(cell);
        }
    }

    public void onClickFood(int index)
    {
        var recipes = Global.m_slimeData.m_slimeList;
        // An index outside the list changes nothing, so OnEnabled's call with 0 does no harm when
        // there are no recipes.
        if (index < 0 || index >= recipes.Count)
            return;
        var recipe = recipes[index];
        var grid = m_main.m_SpringGrid;
        var color = Global.ParseColor(recipe.m_strColor, new(1, 1, 1, 0));
        m_main.m_color = color;
        m_main.setAudio(m_main.Sounds(recipe.m_strSound));
        m_main.m_fReadyDelay = recipe.m_fDelay;
        grid.m_RestDistanceScalar = recipe.m_fRestDistanceScalar;
        grid.m_VelocityDamping = recipe.m_fVelocityDamping;
        grid.ChangeMaterial(recipe.m_strMaterial);
        grid.ChangeTexture(recipe.m_nTexture.ToString(CultureInfo.InvariantCulture));
        grid.SetEffect(recipe.m_nEffect, fullHeight: true);
        grid.Reset(color);
        shown = index;
        // The picked thumbnail grows to 1.2 and the rest return to 1, which also undoes the
        // previous pick.
        foreach (var cell in m_contentsList)
            cell.Owner.LocalScale = new(cell.m_nIndex == index ? 1.2f : 1);
    }

    /// <summary>The recipe in the sheet now.</summary>
    public int Shown => shown;

    public void onSwitchSound(bool isOn) => m_main.m_bSound = isOn;

    public void onClickBack()
    {
        // The cells must be destroyed before the list is cleared, since the list is what finds
        // them here.
        foreach (var cell in m_contentsList)
            cell.Owner.Destroy();
        m_contentsList.Clear();
        m_main.showUI(UI_STATE.MAIN);
    }
}
