namespace Lull.Game.Toys.Cut.LipstickCutting;

/// <summary>
/// The knife. While one finger is held anywhere off the controls it slides back along its blade, down through the
/// lipstick, slowly while it is inside and quickly outside; once through it carries the slice off and hops on to its
/// next cut, and after the last it hops home and the lipstick is changed.
/// </summary>
public sealed class DragKnife : Component
{
    public const string KnifeTag = "KNIFE";

    /// <summary>The steps below are per frame of a scene that runs at this rate; at any other, a step is scaled to keep the speed.</summary>
    public const float TunedFramesPerSecond = 30;

    /// <summary>Past this depth the slice is clear of the lipstick and the cut is over.</summary>
    public const float CutDepth = -1.15f;

    public const float NearestDepth = -1.8f;
    public const float FarthestDepth = 1.61f;

    /// <summary>How far below its cutting position the knife may sink, and how high it may be.</summary>
    public const float Sink = 1.85f;

    public const float Highest = 12;

    public const float InsideSensitivity = 0.01f;
    public const float OutsideSensitivity = 0.05f;

    /// <summary>The turn to the next position, the wait before the hop, and the hop itself.</summary>
    public const float TurnSeconds = 0.5f;

    public const float HopDelay = 0.5f;
    public const float HopSeconds = 0.6f;
    public const float HopHeight = 3;

    /// <summary>How far, and how quickly, a cut slice rides off the end of the blade before it drops.</summary>
    public const float RideDepth = 3;

    public const float RideSeconds = 0.5f;

    /// <summary>From the knife's hop home to the lipstick leaving.</summary>
    public const float EndSeconds = 1.5f;

    public Camera? mainCamera;
    public Vector2 lastMousePosition;

    /// <summary>The depths between which the blade is inside the lipstick.</summary>
    public float zMin;

    public float zMax;
    public float sensitivity = InsideSensitivity;
    public required knifePos[] _knifePos;
    public float deadzone = 0.5f;
    public bool isControlable;
    public bool isInside;
    public bool isSoundLoop;
    public bool isDragging;

    /// <summary>Shown one by one as the blade enters the lipstick.</summary>
    public required SceneObject[] fx;

    /// <summary>The present cut is over, and the knife is on its way to the next.</summary>
    public bool iscut;

    public Vector3 moveDir;
    public Vector3 newPos;
    public float clampedZ;
    public float clampedY;
    public bool isEnd;
    public bool DoInc;

    /// <summary>The knife's present cutting position.</summary>
    public int index;

    public Body? rb;

    /// <summary>The blade has gone into the lipstick in this cut.</summary>
    public bool isDone;

    private static LipstickCutGameController? Game => LipstickCutGameController.instance;

    protected override void OnStart() => mainCamera = Camera.Find;

    protected override void OnFrame()
    {
        if (Game is not { } game)
            return;
        game._loopSound(isSoundLoop);
        if (Touches.Count != 1 || IsPointerOverUIObject(Touches.All[0]))
        {
            isSoundLoop = isDragging = false;
            // The knife stops here, so the slice stops peeling with it.
            if (game.current_anim is { } stopped)
                stopped.Enabled = false;
            return;
        }
        if (!isControlable || isEnd)
            return;
        switch (Touches.All[0].Phase)
        {
            case TouchPhase.Began:
                isDragging = true;
                break;
            case TouchPhase.Ended:
                isSoundLoop = isDragging = false;
                break;
        }
        if (isDragging)
        {
            MoveKnife(0);
            isSoundLoop = isInside;
        }
        else if (game.current_anim is { } anim)
            anim.Enabled = false;
    }

    /// <summary>One frame's slide back along the blade.</summary>
    public void MoveKnife(float _)
    {
        var game = Game!;
        var z = Owner.Position.Z;
        (sensitivity, isInside) = zMin < z && z < zMax ? (InsideSensitivity, true) : (OutsideSensitivity, false);
        if (game.current_anim is { } anim)
            anim.Enabled = isInside;

        if (z < CutDepth && !iscut)
        {
            isInside = isSoundLoop = false;
            index++;
            if (index < _knifePos.Length)
            {
                iscut = true;
                isControlable = false;
                SetAnglePos(index);
            }
        }

        // Tuned as a step a frame at the scene's own rate; scaled so that the knife keeps its speed at any other.
        var frames = Clock.Delta * TunedFramesPerSecond;
        moveDir = Owner.Forward * -2 * sensitivity * frames;
        newPos = Owner.Position + moveDir;
        if (index < _knifePos.Length)
        {
            clampedZ = Math.Clamp(newPos.Z, NearestDepth, FarthestDepth);
            clampedY = Math.Clamp(newPos.Y, _knifePos[index].pos.Y - Sink, Highest);
            Owner.Position = newPos with { Y = clampedY, Z = clampedZ };
        }
        else if (!isEnd)
        {
            isEnd = true;
            Run(Example());
        }
    }

    /// <summary>Sends the cut slice off and takes the knife to cutting position <paramref name="i"/>.</summary>
    public void SetAnglePos(int i)
    {
        var game = Game!;
        if (!game.isFromSelecion && game.CurrentPiece is { } piece)
        {
            piece.Owner.SetParent(null);
            piece
                .Owner.MoveZTo(piece.Owner.Position.Z - RideDepth, RideSeconds)
                .With(Ease.OutSine)
                .Then(() =>
                {
                    piece.Place();
                    piece.rb.IsKinematic = false;
                });
        }
        var target = _knifePos[i];
        Owner.TurnTo(new(target.xAxis_Rot, 0, 0), TurnSeconds).With(Ease.InOutSine);
        Owner
            .JumpTo(target.pos, HopHeight, HopSeconds)
            .Delayed(HopDelay)
            .Then(() =>
            {
                if (game.isFromSelecion)
                {
                    game.isFromSelecion = false;
                    return;
                }
                if (i != 0 && !isEnd)
                {
                    iscut = isDone = false;
                    isControlable = true;
                }
                else if (i == 0)
                {
                    EventsManager.retry_count++;
                    Toy.NaturalBreak();
                }
                game.CurrentPiece?.Place();
            });
    }

    public void ResetValue() => Run(_reset());

    public IEnumerable<Wait> _reset()
    {
        yield return Wait.Seconds(LipstickCutGameController.ReadySeconds);
        iscut = isEnd = false;
        isControlable = true;
    }

    /// <summary>After the last cut: the knife hops home, and a moment later the lipstick goes.</summary>
    public IEnumerable<Wait> Example()
    {
        index = 0;
        SetAnglePos(0);
        yield return Wait.Seconds(EndSeconds);
        Game?.SpawnObj();
    }

    public static bool IsPointerOverUIObject(Touch touch) => Interface.IsOverControl(touch.Position);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != LipstickCutGameController.LipstickTag || isDone || Game is not { } game)
            return;
        if (game._currentLipstick is not { } lipstick)
            return;
        lipstick._shake.SetShaking(true);
        isDone = true;
        game.current_anim = lipstick.anim[game.index];
        if (index is >= 0 and <= 4 && index < fx.Length)
            fx[index].Active = true;
        if (game.index < lipstick.anim.Length - 1)
            game.index++;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == LipstickCutGameController.LipstickTag)
            Game?._currentLipstick?._shake.SetShaking(isDragging);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != LipstickCutGameController.LipstickTag || Game is not { } game)
            return;
        game._currentLipstick?._shake.SetShaking(false);
        // Only a slice still being cut rides on the blade; the hop to the next cut may pass through the lipstick's
        // bounds too, and must not pick up the slice that has already fallen.
        if (!iscut && game.CurrentPiece is { isplaced: false } piece)
            piece.Owner.SetParent(Owner);
    }
}
