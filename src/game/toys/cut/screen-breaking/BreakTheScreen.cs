namespace Lull.Game.Toys.Cut.ScreenBreaking;

/// <summary>Screen breaking: the screen is a pane of glass, and every tap cracks it where it lands.</summary>
public sealed class BreakTheScreen : Component
{
    public const string GlassTag = "Mirror";
    public const string CrackPool = "BreakedMirror";
    public const string SplinterPool = "BreakGlassParticles";

    /// <summary>The glass picture is drawn this many world units high.</summary>
    public const float BackgroundHeight = 17;

    public required SceneObject bg_screen;
    public SoundClip? break_fx;
    public required AudioSource audiosource;

    /// <summary>The crack and the splinter burst placed last.</summary>
    public SceneObject? obj;

    public SceneObject? obj1;

    protected override void OnStart()
    {
        bg_screen.FitToView(BackgroundHeight);
        Toy.Start(ScreenBreakingScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || Touches.First is not { Phase: TouchPhase.Began } touch)
            return;
        if (World2D.Pick(touch.Position)?.Owner is not { Tag: GlassTag } || ObjectsPooling.instance is not { } pool)
            return;
        var at = Camera.Main.ScreenToWorld(touch.Position).WithZ(0);
        obj = pool.getTheObject(CrackPool);
        obj1 = pool.getTheObject(SplinterPool);
        foreach (var placed in (SceneObject?[])[obj, obj1])
            placed?.Position = at;
        audiosource.PlayEffect(break_fx);
        Toy.Vibrate();
    }
}
