namespace Lull.Game.Toys.Cut.PaperShredder;

/// <summary>
/// Paper shredder: a sheet picked off the desk follows the finger and, as the finger rises up the screen, stands up
/// towards the shredder's mouth. Let go with its edge in the mouth, it is drawn in and runs through as strips while
/// the machine hums; let go anywhere else, it glides back to where it lay.
/// </summary>
public sealed class PapperShredder : Component
{
    /// <summary>The tags of the sheets' colliders and of the surface that a held sheet follows.</summary>
    public const string SheetTag = "Cube";

    public const string SurfaceTag = "Pen";

    /// <summary>The screen heights, in pixels, between which a touch that picks a sheet sets where the tilt starts.</summary>
    public const float PickBaselineLow = 800;

    public const float PickBaselineHigh = 1200;

    /// <summary>The screen heights, in pixels, over which a moving finger tilts the sheet (above the first, up to the second).</summary>
    public const float TiltLow = 600;

    public const float TiltHigh = 1100;

    /// <summary>How far above the start, in pixels, the finger must rise for the sheet to stand in the feeding pose.</summary>
    public const float TiltPixels = 500;

    /// <summary>The share of the way to the finger that a held sheet covers in a second.</summary>
    public const float FollowPerSecond = 9;

    /// <summary>A sheet is fed when it touches exactly this many mouth detectors as the finger lifts.</summary>
    public const int FeedingContacts = 2;

    /// <summary>How long after the machine starts the shreds begin to fly, and after it stops they end, in seconds.</summary>
    public const float ShredsDelay = 1.5f;

    /// <summary>How a picked sheet is held, lying flat and read from the near edge, and how it stands to be fed.</summary>
    public static readonly Quaternion HeldRotation = Turn.FromAngles(-90, -180, 90);

    public static readonly Quaternion FeedingRotation = Turn.FromAngles(-180, 0, -90);

    /// <summary>The hum rises to its loudest, and falls, by these shares of full volume a second; so does the swish.</summary>
    public const float HumLoudest = 0.4f;

    public const float HumRise = 0.75f;

    public const float HumFall = 1.2f;

    public const float SwishLoudest = 0.7f;

    public const float SwishRise = 1.2f;

    public const float SwishFall = 1.5f;

    public static PapperShredder? instance => Live<PapperShredder>.Instance;

    /// <summary>The sheet that the finger holds; null when none is held.</summary>
    public SceneObject? page_transform;

    /// <summary>Touches may pick and move sheets.</summary>
    public bool isControlable = true;

    /// <summary>The layers that a pick looks at (the sheets), and that a drag looks at (the work surface).</summary>
    public int _layermask;

    public int _layermask1;

    /// <summary>One strip animation for each sheet, used in order.</summary>
    public required Animator[] shradded_page;

    /// <summary>The next strip animation to use.</summary>
    public int shardedCount;

    public RayHit? _hit;

    /// <summary>The screen height, in pixels, at which the tilt starts; taken once a visit.</summary>
    public float savedvalue;

    /// <summary>The screen height last used for the tilt.</summary>
    public float changeValue;

    /// <summary>The rotation in which a picked sheet is held.</summary>
    public Quaternion savedRot;

    /// <summary>How many mouth detectors the held sheet touches now.</summary>
    public int collisioncount;

    /// <summary>The slot that a fed sheet glides into.</summary>
    public required SceneObject pagepos;

    /// <summary>The cutters in the mouth, and the machine itself.</summary>
    public required Animator mainShradedeffect;

    public required Animator shradedmachineAnim;

    public bool ismachineOn;

    /// <summary>The shreds that fly out while a sheet runs through.</summary>
    public required ParticleEmitter shredded_ps;

    /// <summary>The machine's hum, the swish of a sheet gliding back, and the swish of a sheet on the move: all looping.</summary>
    public required AudioSource machineSound;

    public required AudioSource papperback_Sfx;

    public required AudioSource PapperMovement_Sfx;

    /// <summary>The hum should rise, and the swish should rise.</summary>
    public bool isloop;

    public bool isPaperMoving;

    /// <summary>The sheet picked last.</summary>
    public Page? _page;

    /// <summary>The share of the way from the held pose to the feeding pose.</summary>
    public float f;

    protected override void OnCreated()
    {
        if (instance is null)
            Live<PapperShredder>.Publish(this);
    }

    protected override void OnStart()
    {
        mainShradedeffect.Speed = 0;
        shradedmachineAnim.Speed = 0;
        Toy.Start(PaperShredderScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
        {
            if (isControlable)
                LetGo();
        }
        else if (isControlable && Touches.First is { } touch)
            Handle(touch);
        else if (ismachineOn)
            RunMachine();
        LoopSoundFx1();
        PapperMovemetnLoopSoundFx1();
    }

    private void Handle(Touch touch)
    {
        var y = touch.Position.Y;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                if (page_transform is null)
                    Pick(touch.Position, y);
                if (
                    page_transform is not null
                    && Cast(touch.Position, _layermask1) is { Collider.Owner.Tag: SurfaceTag } on
                )
                    page_transform.Position = on.Point;
                break;
            case TouchPhase.Moved when page_transform is not null:
                isPaperMoving = true;
                if (Cast(touch.Position, _layermask1) is not { } hit)
                    break;
                if (hit.Collider.Owner.Tag == SurfaceTag)
                {
                    page_transform.Position = Vector3.Lerp(
                        page_transform.Position,
                        hit.Point,
                        MathF.Min(FollowPerSecond * Clock.Delta, 1)
                    );
                    if (savedvalue == 0 && IsInTilt(y))
                        savedvalue = changeValue = y;
                }
                if (changeValue != 0 && IsInTilt(y))
                {
                    changeValue = y;
                    f = (y - savedvalue) / TiltPixels;
                    page_transform.Rotation = Quaternion.Slerp(savedRot, FeedingRotation, Num.Clamp01(f));
                }
                break;
            case TouchPhase.Stationary:
                isPaperMoving = false;
                break;
            case TouchPhase.Ended:
                if (collisioncount == FeedingContacts)
                    Feed();
                else if (collisioncount < FeedingContacts)
                    LetGo();
                page_transform = null;
                break;
        }
    }

    private static bool IsInTilt(float y) => y > TiltLow && y <= TiltHigh;

    private RayHit? Cast(Vector2 pixel, int layers) =>
        _hit = Camera.Find is { } camera ? World3D.Raycast(camera.ScreenToRay(pixel), layers: layers) : null;

    private void Pick(Vector2 pixel, float y)
    {
        if (Cast(pixel, _layermask) is not { Collider.Owner.Tag: SheetTag } hit)
            return;
        if (hit.Collider.Owner.FindAbove<Page>() is not { } page)
            return;
        _page = page;
        page.savedPos = page.Owner.Position;
        page.savedRot = page.Owner.Rotation;
        page.IsSelected = true;
        page.islerpOn = false;
        page_transform = page.Owner;
        page.Owner.Rotation = savedRot = HeldRotation;
        if (savedvalue == 0 && y > PickBaselineLow && y < PickBaselineHigh)
            savedvalue = changeValue = y;
    }

    private void Feed()
    {
        if (_page is { IsDestroyed: false } page)
        {
            page.t1 = 0;
            page.islerpOn1 = true;
        }
        isControlable = false;
        ismachineOn = true;
        isPaperMoving = false;
    }

    /// <summary>
    /// The sheet goes back to where it lay. It lets go of the sheet for good, so that the next touch, wherever it
    /// lands, does not fetch the old sheet to the finger.
    /// </summary>
    private void LetGo()
    {
        isPaperMoving = false;
        if (_page is { IsDestroyed: false } page)
        {
            page.t = 0;
            page.IsSelected = false;
            page.islerpOn = true;
        }
        if (page_transform is null)
            return;
        page_transform = null;
        isControlable = false;
        if (Settings.Sound && !papperback_Sfx.IsPlaying)
            papperback_Sfx.Play();
    }

    private void RunMachine()
    {
        if (Strips(shardedCount) is { } strips)
            strips.Speed = 1;
        shradedmachineAnim.Speed = 1;
        if (!IsCallPending(Enableparticles))
            After(ShredsDelay, Enableparticles);
        shredded_ps.Owner.Active = true;
        shredded_ps.Loops = true;
        if (!shredded_ps.IsPlaying)
            shredded_ps.Play();
        isloop = true;
    }

    /// <summary>The strip animation of a fed sheet, if the scene has one for it.</summary>
    public Animator? Strips(int index) => index >= 0 && index < shradded_page.Length ? shradded_page[index] : null;

    /// <summary>
    /// The fed sheet has reached the slot: the next strips take its place, still until the machine draws them in.
    /// The strips come in order, whichever sheet was fed, so they take on the fed sheet's print.
    /// </summary>
    public void ShowStrips(Page fed)
    {
        if (Strips(shardedCount) is not { } strips)
            return;
        if (
            fed.Owner.Find<MeshRenderer>() is { Material.Texture: { } print }
            && strips.Owner.Find<MeshRenderer>() is { } shown
        )
            shown.Material = shown.Material with { Texture = print };
        strips.Speed = 0;
        strips.Owner.Active = true;
    }

    /// <summary>The strips of a sheet have run through.</summary>
    public void ResetValue()
    {
        isControlable = true;
        ismachineOn = false;
        isloop = false;
        shradedmachineAnim.Speed = 0;
        collisioncount = 0;
        After(ShredsDelay, DisableParticles);
        shredded_ps.Loops = false;
        shardedCount++;
    }

    public void Enableparticles() => mainShradedeffect.Speed = 1;

    public void DisableParticles()
    {
        mainShradedeffect.Speed = 0;
        Toy.NaturalBreak();
    }

    /// <summary>The hum: it swells while the machine runs and dies away after.</summary>
    public void LoopSoundFx1() => Ramp(machineSound, isloop, HumLoudest, HumRise, HumFall);

    /// <summary>The swish of a moving sheet.</summary>
    public void PapperMovemetnLoopSoundFx1() =>
        Ramp(PapperMovement_Sfx, isPaperMoving, SwishLoudest, SwishRise, SwishFall);

    private static void Ramp(AudioSource source, bool rises, float loudest, float rise, float fall)
    {
        if (!Settings.Sound)
            return;
        source.Volume = rises
            ? MathF.Min(source.Volume + rise * Clock.Delta, loudest)
            : MathF.Max(source.Volume - fall * Clock.Delta, 0);
    }

    /// <summary>The restart button.</summary>
    public void ResetScene() => Toy.Restart();
}
