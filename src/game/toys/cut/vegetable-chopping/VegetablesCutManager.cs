namespace Lull.Game.Toys.Cut.VegetableChopping;

/// <summary>
/// Vegetable chopping: each tap brings the knife down once and a slice comes off; the camera steps along to the next
/// cut, and on to the next vegetable once the last slices are off. After the sixth the knife is put away and the
/// scene starts over.
/// </summary>
public sealed class VegetablesCutManager : Component
{
    /// <summary>Vegetables played before the scene starts over; any further records are never reached.</summary>
    public const int Played = 6;

    public const float ChopSeconds = 0.1f;
    public const float ArriveSeconds = 1;
    public const float StepSeconds = 0.1f;
    public const float MoveOnSeconds = 0.3f;
    public const float ArrivalSoundDelay = 0.5f;
    public const float RestartDelay = 3.5f;

    /// <summary>The size of the push that sends a cut slice aside.</summary>
    public const float Push = 1;

    /// <summary>Where the camera and the knife go once the last vegetable is done, in their parents' units.</summary>
    public const float EndCameraZ = 2.1f;

    public static readonly Vector3 EndKnifePos = new(0.92f, 0.059f, 3.447f);
    public const float EndKnifeZ = 5.927f;

    public required AllVegies[] AllVegies;

    /// <summary>The vegetable in play.</summary>
    public int countVege;

    /// <summary>The next slice of the vegetable in play.</summary>
    public int countPiece;

    /// <summary>A chop or a change of vegetable is under way, and taps are ignored.</summary>
    public bool isKnifeStart;

    public required SceneObject Knife;
    public required SceneObject cam;
    public required AudioSource cutSource;
    public required AudioSource boxOPen;

    /// <summary>Switched on at the end, so that the knife sweeps the board as it is put away.</summary>
    public required Collider co;

    /// <summary>The vegetable is still sliding in, or the play is over, and taps are ignored.</summary>
    public bool ispause;

    /// <summary>The side of the last push: 0 left, 1 right.</summary>
    public int rand;

    /// <summary>The last vegetable to be played.</summary>
    private int Last => Math.Min(Played, AllVegies.Length) - 1;

    private AllVegies? Current => countVege <= Last ? AllVegies[countVege] : null;

    protected override void OnStart()
    {
        isKnifeStart = true;
        SetVeg();
        Toy.Start(VegetableChoppingScene.Entry);
    }

    protected override void OnFrame()
    {
        if (!Toy.IsAdPanelOpen && !ispause && Pointer.WasPressed && !isKnifeStart)
            KnifeWork();
    }

    /// <summary>Brings the vegetable in play onto its board, and the camera and knife to it.</summary>
    public void SetVeg()
    {
        if (Current is not { } v)
            return;
        v.vege.MoveLocalTo(v.intialPos, ArriveSeconds)
            .Then(() =>
            {
                ispause = false;
                isKnifeStart = false;
            });
        Knife.MoveLocalTo(v.knifeTransform with { Y = v.knifeYpos }, ArriveSeconds);
        cam.MoveLocalZTo(v.camZpos, ArriveSeconds);
        if (Settings.Sound)
            boxOPen.PlayDelayed(ArrivalSoundDelay);
    }

    /// <summary>One chop: the knife drops to the board, knocks, and rises again, and a slice comes off.</summary>
    public void KnifeWork()
    {
        // Taps are shut out from the moment the knife sets off, so that a quick second tap cannot start another chop.
        isKnifeStart = true;
        Knife
            .MoveLocalYTo(0, ChopSeconds)
            .Then(() =>
            {
                if (Settings.Sound)
                    cutSource.PlayOnce(cutSource.Clip);
                Knife
                    .MoveLocalYTo(Current?.knifeYpos ?? Knife.LocalPosition.Y, ChopSeconds)
                    .Then(() => isKnifeStart = false);
                // A chop that lands while a vegetable is on its way, or after the last, cuts nothing.
                if (!ispause)
                    PieceVege();
            });
    }

    /// <summary>Frees the slice under the knife, and moves on: to the next cut, the next vegetable or the end.</summary>
    public void PieceVege()
    {
        if (Current is not { } v)
            return;
        var slices = v.vegePieces.Length;
        if (countPiece < slices)
        {
            v.vegePieces[countPiece].IsKinematic = false;
            PieceSpread();
            countPiece++;
            cam.MoveLocalZTo(v.zPos[countPiece], StepSeconds);
            isKnifeStart = true;
        }
        if (countPiece < slices - Math.Max(1, v.compInt))
            return;

        foreach (var slice in v.vegePieces)
            slice.IsKinematic = false;
        PieceSpread();
        countPiece = 0;
        isKnifeStart = true;
        ispause = true;
        if (countVege < Last)
        {
            countVege++;
            cam.MoveLocalZTo(AllVegies[countVege].zPos[0], MoveOnSeconds)
                .Then(() =>
                {
                    Toy.NaturalBreak();
                    SetVeg();
                });
            return;
        }
        countVege = Last + 1;
        Gamemanager.instance?.DisableNextLvlBtn();
        cam.MoveLocalZTo(EndCameraZ, 0.8f)
            .Then(() =>
                Knife
                    .MoveLocalTo(EndKnifePos, 1)
                    .Then(() =>
                    {
                        co.Enabled = true;
                        Knife.MoveLocalZTo(EndKnifeZ, 1);
                    })
            );
        if (Settings.Sound)
            boxOPen.PlayDelayed(ArrivalSoundDelay);
        Run(delayforScene());
    }

    /// <summary>Sends the slice at <see cref="countPiece"/> left or right, at random.</summary>
    public void PieceSpread()
    {
        if (Current is not { } v || countPiece >= v.vegePieces.Length)
            return;
        rand = Rng.Range(0, 2);
        v.vegePieces[countPiece].AddImpulse((rand == 0 ? -Vector3.UnitX : Vector3.UnitX) * Push);
    }

    private IEnumerable<Wait> delayforScene()
    {
        yield return Wait.Seconds(RestartDelay);
        Toy.NaturalBreak();
        Toy.Restart();
    }
}
