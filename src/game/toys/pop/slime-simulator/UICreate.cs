/*
 * Walks the player through the four steps and previews each choice at once on the shared grid,
 * colour and audio of UIMain. Every choice is also kept as an index, and onClickComplete builds
 * the saved recipe from those indices, not from the live grid. Continue and Refresh move m_nStep,
 * while onClickTab shows the matching row. Enabling the panel puts all choices back to their
 * defaults, so nothing carries over from an earlier visit.
 */
namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>The creator: a slime made in four steps (consistency, colour, sprinkles, sound) and tried in the bowl.</summary>
public sealed class UICreate : Component
{
    private static readonly (string Title, string Hint)[] steps =
    [
        ("Condition", "Choose a condition to create your own effect."),
        ("Color", "Choose a color to create your own effect."),
        ("Decoration", "Choose a decoration to create your own effect."),
        ("Sound", "Choose a sound to create your own effect."),
    ];

    public required UIMain m_main;
    public required SceneObject m_dlgQuit;
    public required SceneObject m_dlgComplete;
    public required SceneObject m_scrollMaterial;
    public required SceneObject m_scrollColor;
    public required SceneObject m_scrollEffect;
    public required SceneObject m_scrollSound;
    public required SceneObject[] m_thumbMaterial;
    public required SceneObject[] m_thumbColor;
    public required SceneObject[] m_thumbEffect;
    public required Button m_btnMaterial;
    public required Button m_btnColor;
    public required Button m_btnEffect;
    public required Button m_btnSound;
    public required Label m_txtTitle;
    public required Label m_txtContent;
    public int m_nStep;
    public int m_nMatIndex;
    public int m_nColorIndex;
    public int m_nEffectIndex;
    public int m_nSoundIndex;
    /// <summary>
    /// This array, m_VelocityDamping and m_fDelays are read with the same material index, so they
    /// must keep the same length and order.
    /// </summary>
    public float[] m_RestDistanceScalar = [5, 5, 5];
    public float[] m_VelocityDamping = [5.8f, 4.05f, 4.1f];
    public float[] m_fDelays = [150, 250, 350];

    public string[] m_color =
    [
        "#0FA083FF",
        "#F4A524FF",
        "#ED2993FF",
        "#5E5AA6FF",
        "#5C8ECBFF",
        "#FFFFFFFF",
        "#000000FF",
    ];

    public string[] m_audios = SlimeSimulatorSounds.SquishNames;
    public string[] m_strSound = SlimeSimulatorSounds.SquishTitles;
    public required Label m_preText;
    public required Label m_nextText;
    public required Label m_curText;

    protected override void OnEnabled()
    {
        m_dlgQuit.Active = m_dlgComplete.Active = false;
        m_nStep = 0;
        m_main.m_color = new(1, 1, 1, 0);
        m_main.m_fReadyDelay = 10;
        onClickTab(0);
        onClickMat(0);
        onClickColor(-1);
        onClickEffect(-1);
        // The sound shown and the sound kept must agree, or a creation would keep the last visit's choice.
        m_nSoundIndex = 0;
        setMusic(0);
    }

    public void onClickTab(int step)
    {
        SceneObject[] rows = [m_scrollMaterial, m_scrollColor, m_scrollEffect, m_scrollSound];
        Button[] tabs = [m_btnMaterial, m_btnColor, m_btnEffect, m_btnSound];
        for (var i = 0; i < rows.Length; i++)
        {
            // The shown step's tab is made unpressable, which also marks it as the one in use.
            rows[i].Active = i == step;
            tabs[i].Interactable = i != step;
        }
        (m_txtTitle.Text, m_txtContent.Text) = steps[Math.Clamp(step, 0, steps.Length - 1)];
    }

    public void onClickMat(int index)
    {
        var grid = m_main.m_SpringGrid;
        m_main.m_fReadyDelay = m_fDelays[index];
        grid.m_RestDistanceScalar = m_RestDistanceScalar[index];
        grid.m_VelocityDamping = m_VelocityDamping[index];
        grid.ChangeTexture("0");
        grid.Reset(Color.White);
        Enlarge(m_thumbMaterial, index);
        m_nMatIndex = index;
    }

    public void onClickColor(int index)
    {
        // An index of -1 means no colour and gives white with zero alpha, the same value that
        // onClickComplete stores as "#FFFFFF00".
        m_main.m_color = index < 0 ? new(1, 1, 1, 0) : Global.ParseColor(m_color[index], new(1, 1, 1, 0));
        Enlarge(m_thumbColor, index);
        m_nColorIndex = index;
    }

    public void onClickEffect(int index)
    {
        m_main.m_SpringGrid.SetEffect(index, fullHeight: false);
        Enlarge(m_thumbEffect, index);
        m_nEffectIndex = index;
    }

    /// <summary>
    /// Does not store the index, so callers set m_nSoundIndex themselves. The sound comes from
    /// m_audios and the titles from m_strSound, so both must run in parallel. At either end of the
    /// list the missing neighbour's title is left blank.
    /// </summary>
    public void setMusic(int index)
    {
        m_main.setAudio(m_main.Sounds(m_audios[index]));
        m_preText.Text = index > 0 ? m_strSound[index - 1] : "";
        m_nextText.Text = index < m_strSound.Length - 1 ? m_strSound[index + 1] : "";
        m_curText.Text = m_strSound[index];
    }

    public void onClickPre()
    {
        // At the first sound the index stays at 0 rather than wrapping round, and that sound is
        // set again.
        if (m_nSoundIndex >= 1)
            m_nSoundIndex--;
        setMusic(m_nSoundIndex);
    }

    public void onClickNext()
    {
        if (m_nSoundIndex < m_audios.Length - 1)
            m_nSoundIndex++;
        setMusic(m_nSoundIndex);
    }

    public void onClickContinue()
    {
        // Step 3 is the last row, so pressing Continue there opens the completion dialog and
        // leaves m_nStep at 3; from step 2 it still moves on to the sound row.
        if (m_nStep > 2)
        {
            m_main.setState(UI_STATE.DIALOG);
            m_dlgComplete.Active = true;
            return;
        }
        onClickTab(++m_nStep);
    }

    public void onClickRefresh()
    {
        if (m_nStep >= 1)
            onClickTab(--m_nStep);
    }

    public void onClickClose()
    {
        m_main.setState(UI_STATE.DIALOG);
        m_dlgQuit.Active = true;
    }

    /// <summary>
    /// Undoes both halves of onClickClose. The step and the choices are untouched, so the player
    /// goes on where they stopped.
    /// </summary>
    public void onClickDlgCancel()
    {
        m_main.setState(UI_STATE.CREATE);
        m_dlgQuit.Active = false;
    }

    public void onClickDlgQuit() => m_main.showUI(UI_STATE.MAIN);

    public void onClickComplete()
    {
        // The effect index is stored as it is, so -1 stands for no choice here too, while the
        // colour index must be checked before it can be used on m_color.
        var recipe = new SlimeInfo
        {
            m_fDelay = m_fDelays[m_nMatIndex],
            m_fRestDistanceScalar = m_RestDistanceScalar[m_nMatIndex],
            m_fVelocityDamping = m_VelocityDamping[m_nMatIndex],
            m_nTexture = 0,
            m_nEffect = m_nEffectIndex,
            m_strColor = m_nColorIndex < 0 ? "#FFFFFF00" : m_color[m_nColorIndex],
            m_strMaterial = "food",
            m_strSound = m_audios[m_nSoundIndex],
            m_strThumb = "food0",
        };
        // Inserting at 0 puts the newest slime first and shifts the others up by one, so an index
        // into this list held from before now points to a different slime.
        Global.m_slimeData.m_slimeList.Insert(0, recipe);
        Global.saveData();
        m_main.showUI(UI_STATE.SIMULATOR);
        m_dlgComplete.Active = false;
    }

    /// <summary>
    /// An index of -1 matches no thumb, so all of them go back to normal size.
    /// </summary>
    private static void Enlarge(SceneObject[] thumbs, int index)
    {
        for (var i = 0; i < thumbs.Length; i++)
            thumbs[i].LocalScale = new(i == index ? 1.2f : 1);
    }
}
