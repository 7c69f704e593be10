/*
 * Runs the slime toy frame by frame. OnFrame turns pointer presses and releases into
 * m_bSlimeEnable and m_bDown, then advances the sheet in fixed steps, applying the touches before
 * each SpringGrid.Step. showUI picks the panel and sets m_state, which decides whether a touch
 * pushes the sheet, paints it or squelches. The simulator panel writes the colour, delay and clip
 * of the picked recipe here, and later strokes use them.
 */
namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>The slime toy's controller: it switches the panels and turns the fingers into pushes on the sheet.</summary>
public sealed class UIMain : Component
{
    /// <summary>The sheet is stepped this many times a second, so it feels the same at any frame rate.</summary>
    public const float StepsPerSecond = 60;

    /// <summary>The bowl's radius and the screen height that it is measured against.</summary>
    private const float BowlRadius = 286;

    private const float ReferenceHeight = 1329;
    private const float StrokeRadius = 0.4f;

    public static bool m_bDown;
    /// <summary>
    /// Seconds of settling left after a release; OnFrame takes off one step's length for each step
    /// run.
    /// </summary>
    public static float m_fUpDelay;

    public float m_ImplosiveForce = 2;
    public float m_ForceRadius = 0.5f;
    public required SpringGrid m_SpringGrid;
    public Color m_color = new(1, 1, 1, 0);

    /// <summary>The player has switched the squish sound off.</summary>
    public bool m_bSound;

    /// <summary>
    /// Release copies this into m_fUpDelay, so a new value counts from the next release.
    /// </summary>
    public float m_fReadyDelay;
    public bool m_bSlimeEnable;
    public UI_STATE m_state;
    public required SceneObject m_uiMain;
    public required SceneObject m_uiSimulator;
    public SceneObject? m_uiCreate;
    public SceneObject? m_uiASMR;
    public SceneObject? m_uiSound;
    public SceneObject? m_uiRate;
    public required AudioSource m_audio;
    /// <summary>
    /// Where each touch was at the previous step, by its index in Touches.All.
    /// </summary>
    public readonly List<Vector3> m_prePos = [];
    public float m_localCenterX;
    public float m_localCenterY;

    /// <summary>The squish sounds by name; "Sounds/" in the resources.</summary>
    public required Func<string, SoundClip> Sounds;

    private float unstepped;

    /// <summary>The sheet's springs are working: a finger is on it, or it is still settling.</summary>
    public static bool IsSettling => m_bDown || m_fUpDelay > 0;

    /// <summary>
    /// Static fields outlive the component, so settling left from an earlier visit would otherwise
    /// carry over.
    /// </summary>
    protected override void OnCreated() => (m_bDown, m_fUpDelay) = (false, 0);

    /// <summary>
    /// initGrid must come before showUI: enabling the simulator panel pours a recipe, which the
    /// defaults would overwrite. That panel also reads Global's slime data, so loadData goes first.
    /// </summary>
    protected override void OnStart()
    {
        m_SpringGrid.uimain = this;
        initGrid();
        Toy.Start(SlimeSimulatorScene.Entry);
        Global.loadData();
        showUI(UI_STATE.SIMULATOR);
    }

    public void initGrid()
    {
        m_fReadyDelay = 10;
        m_color = new(1, 1, 1, 0);
        m_SpringGrid.m_RestDistanceScalar = 0.95f;
        m_SpringGrid.m_VelocityDamping = 0.05f;
        m_SpringGrid.Reset(Color.White);
        m_SpringGrid.ChangeTexture("1");
    }

    public void onClickSimulator() => showUI(UI_STATE.SIMULATOR);

    public void onClickCreator() => showUI(UI_STATE.CREATE);

    public void onClickASMR() => showUI(UI_STATE.ASMR);

    public void onClickSound() => showUI(UI_STATE.SOUND);

    public void onClickRateNo() => m_uiRate?.Inactive();

    public void onClickRateYes() => m_uiRate?.Inactive();

    public void setState(UI_STATE state) => m_state = state;

    /// <summary>
    /// DIALOG changes the state but leaves the panels as they are, so the one beneath stays
    /// visible.
    /// </summary>
    public void showUI(UI_STATE state)
    {
        m_state = state;
        if (state != UI_STATE.DIALOG)
        {
            // The order must match the numbers in UI_STATE: SOUND is 4, so panels[4] is switched
            // on and the others off. Null panels are skipped.
            SceneObject?[] panels = [m_uiMain, m_uiSimulator, m_uiCreate, m_uiASMR, m_uiSound];
            for (var i = 0; i < panels.Length; i++)
                panels[i]?.Active = i == (int)state;
        }
        if (state == UI_STATE.MAIN)
            Global.canRate();
        PauseTheSound();
    }

    public void setAudio(SoundClip clip)
    {
        if (!Settings.Sound || m_audio.Clip == clip)
            return;
        // A paused squelch of the old slime must not come back in place of the new one.
        m_audio.Stop();
        m_audio.Clip = clip;
    }

    public void PauseTheSound()
    {
        if (Settings.Sound && m_audio.IsPlaying)
            m_audio.Pause();
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
        {
            PauseTheSound();
            return;
        }
        if (Pointer.WasPressed)
            Press();
        if (Pointer.WasReleased)
            Release();
        if (Touches.Count > 0 && Pointer.IsDown && m_bSlimeEnable)
            Squelch();
        // A 0.04 s frame runs two steps of 1/60 s and keeps about 0.007 s for the next frame; a
        // short frame may run none.
        for (unstepped += Clock.Delta; unstepped >= 1 / StepsPerSecond; unstepped -= 1 / StepsPerSecond)
        {
            if (Touches.Count > 0 && Pointer.IsDown && m_bSlimeEnable)
                Push();
            m_SpringGrid.Step();
            if (m_fUpDelay > 0)
                m_fUpDelay -= 1 / StepsPerSecond;
        }
    }

    private void Press()
    {
        var over = Touches.First is { } touch && Interface.IsOverControl(touch.Position);
        // A press on a control is ignored, except inside the bowl while creating. The decision
        // holds until the release.
        m_bSlimeEnable = !over || (m_state == UI_STATE.CREATE && isInCircle(Pointer.Position));
        if (!m_bSlimeEnable)
            return;
        m_bDown = true;
        m_prePos.Clear();
    }

    private void Release()
    {
        PauseTheSound();
        (m_bSlimeEnable, m_bDown) = (false, false);
        m_fUpDelay = m_fReadyDelay;
    }

    private void Squelch()
    {
        var squishes = m_state == UI_STATE.SIMULATOR || (m_state == UI_STATE.CREATE && isInCircle(Pointer.Position));
        if (!squishes)
            PauseTheSound();
        else if (Settings.Sound && !m_bSound && !m_audio.IsPlaying)
        {
            // Resume carries on a paused squelch; if nothing was paused, the source is still
            // silent and Play starts the clip.
            m_audio.Resume();
            if (!m_audio.IsPlaying)
                m_audio.Play();
        }
    }

    private void Push()
    {
        var touches = Touches.All;
        for (var i = 0; i < touches.Length; i++)
        {
            var ray = Camera.Main.ScreenToRay(touches[i].Position);
            var sheetZ = m_SpringGrid.Owner.Position.Z;
            // Distance along the ray to the sheet's plane: from Z -10 with direction Z 0.5 to a
            // sheet at 0, it is 20. A ray parallel to the plane would divide by zero, so it uses
            // its origin.
            var along = ray.Direction.Z != 0 ? (sheetZ - ray.Origin.Z) / ray.Direction.Z : 0;
            var w = (ray.Origin + ray.Direction * along) with { Z = sheetZ };
            // A touch with no earlier position starts from its own, so its first push has no
            // travel.
            if (m_prePos.Count <= i)
                m_prePos.Add(w);
            if (m_state == UI_STATE.ASMR)
                m_SpringGrid.AddGridColor(w, StrokeRadius, Color.White);
            else
                m_SpringGrid.AddGridForce(w, m_prePos[i], -0.5f * m_ImplosiveForce, m_ForceRadius, m_color, true);
            m_prePos[i] = w;
        }
    }

    /// <summary>Whether the pointer is over the creator's bowl.</summary>
    public bool isInCircle(Vector2 pointer)
    {
        // Scales pixels to the reference height: on a 1080 by 2658 screen k is 0.5, which puts the
        // centre at x 270 and makes the bowl's radius 572 pixels.
        var k = ReferenceHeight / Screen.Height;
        return Vector2.Distance(new(k * Screen.Width / 2, m_localCenterY), k * pointer) < BowlRadius;
    }
}
