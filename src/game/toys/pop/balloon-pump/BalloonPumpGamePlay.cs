/*
 * Runs the balloon pump frame by frame. A touch on the handle sets isPress, which drives the
 * handle's travel; a moving handle opens the air, a timer shuts it, and the balloon fills or sags
 * accordingly. At full the balloon is hidden, its burst plays, and a delayed call brings on the
 * next one. The flags isDone and isblast hold the balloon's state still between the burst and that
 * call.
 */
namespace Lull.Game.Toys.Pop.BalloonPump;

/// <summary>Balloon pump: each push of the handle sends air into the balloon, which sags when left; full, it bursts.</summary>
public sealed class BalloonPumpGamePlay : Component
{
    public const string HandleTag = "Bolt";
    public const string MoveFlag = "BallonMove";

    /// <summary>Each balloon's and the pump's first blend shape.</summary>
    private const int Shape = 0;

    /// <summary>
    /// Top of both blend weights: the handle's travel and the balloon's filling. Steps aren't
    /// clamped, so value can end up to one step past it.
    /// </summary>
    private const float Full = 100;
    private const float Wobbles = 25;

    /// <summary>The pump; its first blend shape pushes the handle down.</summary>
    public required MeshRenderer meshRenderer;

    /// <summary>The balloons, used in turn; their first blend shape fills them.</summary>
    public required MeshRenderer[] balloonMeshrender;

    /// <summary>
    /// Picked by selectBalloon, so it needs an entry for each balloon.
    /// </summary>
    public required SceneObject[] ballonBlastFx;
    public required AudioSource audiosource;
    public required SoundClip pumpSoundSfx;
    public required SoundClip ballonblastSfx;

    /// <summary>Handle travel a frame.</summary>
    public required float pressSpeed;

    /// <summary>Filling lost a frame while no air flows.</summary>
    public required float balloonairSpeed;

    /// <summary>Filling gained a frame while air flows.</summary>
    public required float balloonairSpeed2;

    /// <summary>How long air flows after each push, in seconds.</summary>
    public required float timerInc;

    public bool isPress;
    public bool isBalloonAir;
    /// <summary>
    /// Stops the sagging from the moment the balloon is full until the next one is shown.
    /// </summary>
    public bool isDone;
    /// <summary>
    /// Lets the burst run once for each balloon; SpawnBallon clears it.
    /// </summary>
    public bool isblast;
    public float value;
    public float balloonValue;
    public int selectBalloon;
    public float timer;
    public Animator? ballon_anim;

    private SceneObject Shown => balloonMeshrender[selectBalloon].Owner;

    protected override void OnStart()
    {
        ballon_anim = Shown.Get<Animator>();
        Toy.Start(BalloonPumpScene.Entry);
    }

    /// <summary>
    /// The order lets one frame carry a push through: input moves the handle, the handle opens the
    /// air, the timer may shut it, and the balloon answers to what is left.
    /// </summary>
    protected override void OnFrame()
    {
        ReadInput();
        PumpPress();
        DelayForBool();
        balloonAir();
    }

    private void ReadInput()
    {
        // Letting go here makes the handle rise and the air stop while the panel is open.
        if (Toy.IsAdPanelOpen)
        {
            isPress = false;
            return;
        }
        // With the burst balloon hidden, touches are ignored until the next one is shown.
        if (!Shown.IsActiveInHierarchy || Touches.First is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began)
        {
            if (World3D.Raycast(Camera.Main.ScreenToRay(touch.Position)) is not { } hit)
                return;
            audiosource.PlayEffect(pumpSoundSfx);
            if (hit.Collider.Owner.Tag == HandleTag)
                isPress = true;
        }
        else if (touch.Phase == TouchPhase.Ended)
            isPress = false;
    }

    private void PumpPress()
    {
        if (isPress)
        {
            // At the bottom the air flag is left as it is, neither renewed nor cleared, so the
            // timer ends the flow even if the handle is held.
            if (value >= Full)
                return;
            value += pressSpeed;
            meshRenderer.SetBlendWeight(Shape, value);
            if (value > 0)
                isBalloonAir = true;
        }
        else
        {
            if (value > 0)
            {
                value -= pressSpeed;
                meshRenderer.SetBlendWeight(Shape, value);
            }
            isBalloonAir = false;
        }
    }

    private void DelayForBool()
    {
        if (!isBalloonAir)
            return;
        timer += Clock.Delta;
        if (timer < timerInc)
            return;
        timer = 0;
        isBalloonAir = false;
    }

    private void balloonAir()
    {
        var balloon = balloonMeshrender[selectBalloon];
        if (isBalloonAir && balloonValue < Full)
        {
            balloonValue += balloonairSpeed2;
            balloon.SetBlendWeight(Shape, balloonValue);
        }
        else if (!isDone && balloonValue > 0)
        {
            balloonValue -= balloonairSpeed;
            balloon.SetBlendWeight(Shape, balloonValue);
        }
        // Compares first, so the animator is written to only when the filling crosses 25 in either
        // direction.
        if (ballon_anim is { } wobble && wobble.GetBool(MoveFlag) != balloonValue > Wobbles)
            wobble.SetBool(MoveFlag, balloonValue > Wobbles);
        if (balloonValue < Full)
            return;
        isBalloonAir = false;
        isDone = true;
        balloon.SetBlendWeight(Shape, Full);
        if (isblast)
            return;
        isPress = false;
        isblast = true;
        balloon.Owner.Active = false;
        // Emptied at once, so the following frames stop at the check against Full and don't come
        // back to the burst.
        balloonValue = 0;
        ballonBlastFx[selectBalloon].Active = true;
        audiosource.PlayEffect(ballonblastSfx);
        Toy.Vibrate();
        After(0.75f, SpawnBallon);
    }

    private void SpawnBallon()
    {
        // Wraps round: with four balloons, 3 is followed by 0. Shown follows this index, so it
        // must change before the lines below use it.
        selectBalloon = (selectBalloon + 1) % balloonMeshrender.Length;
        Toy.NaturalBreak();
        timer = 0;
        Shown.Active = true;
        ballon_anim = Shown.Get<Animator>();
        isblast = false;
        // A balloon that has burst before was left at full weight, so it is made limp again for
        // its next turn.
        balloonMeshrender[selectBalloon].SetBlendWeight(Shape, 0);
        isDone = false;
    }
}
