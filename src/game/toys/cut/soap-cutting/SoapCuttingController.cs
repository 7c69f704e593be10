namespace Lull.Game.Toys.Cut.SoapCutting;

/// <summary>
/// Soap cutting: a knife drawn through a bar of soap frees the pieces that it touches, a layer a stroke; after three
/// strokes the next unlocked soap slides in, and videos unlock more soaps.
/// </summary>
public sealed class SoapCuttingController : Component
{
    public const string SoapKey = "Soap";
    public const string CameraParameter = "Camera";

    public static SoapCuttingController? instance => Live<SoapCuttingController>.Instance;

    public required KnifeDrag _knifeDrag;
    public required SceneObject _knife;

    /// <summary>Where the knife rests; the first is used.</summary>
    public required SceneObject[] _knifePos;

    public required Template[] soaps;
    public required SceneObject startPos;

    /// <summary>Where a soap comes to rest; the first is where a new one slides to.</summary>
    public required SceneObject[] _soapPos;

    public required PosY[] _ypos;
    public required AudioSource _audioSource;

    /// <summary>The first is the sound of a cut.</summary>
    public required SoundClip[] _cutSfx;

    public required SoundClip clickfx;

    /// <summary>The choice of soap.</summary>
    public required ItemPicker kinds;

    public Animator? cam_anim;

    /// <summary>The height of the knife's edge for this stroke.</summary>
    public float Ypos;

    /// <summary>Between the third stroke and the next soap's arrival; the knife stays still.</summary>
    public bool isPause;

    /// <summary>While a soap is on its way in; the knife stays still.</summary>
    public bool isCamMove;

    public Soap? _soap;
    public SceneObject? obj;
    public int knifeIndex;
    public int currentIndex;

    public float HeightOf(int stroke) => _ypos[currentIndex].ypos[stroke];

    /// <summary>A pick from the row of soaps clicks, and leaves the knife free while a video is offered.</summary>
    public void Selection(int index)
    {
        SoundFx(clickfx);
        kinds.Pick(index);
    }

    /// <summary>A soap picked or unlocked.</summary>
    public void Choose(int index)
    {
        currentIndex = index;
        SpawnNewSoap(index);
    }

    /// <summary>Clears the soap in play away and slides in the current one.</summary>
    public void SpawnNewSoap(int index)
    {
        kinds.Show(currentIndex);
        isCamMove = true;
        if (obj is not null && _soap is not null)
        {
            _soap.destroyer.Owner.SetParent(null);
            Run(_soapDestroy(_soap.destroyer));
            obj.Destroy();
            obj = null;
        }
        _knife.MoveTo(_knifePos[0].Position, 0.25f).With(Ease.OutSine);
        _knife.Rotation = _knifePos[0].Rotation;

        var copy = soaps[currentIndex].Spawn(position: startPos.Position, rotation: startPos.Rotation);
        (obj, _soap) = (copy, copy.Get<Soap>());
        var arriving = _soap;
        copy.MoveTo(_soapPos[0].Position, 0.5f)
            .With(Ease.InOutSine)
            .Then(() =>
            {
                arriving.Settle();
                isCamMove = false;
            });
        (_knifeDrag.index, _knifeDrag.isback) = (0, false);
        Ypos = HeightOf(0);
    }

    /// <summary>The next unlocked soap after the one in play, going round.</summary>
    public void Next()
    {
        currentIndex = kinds.NextUnlocked(currentIndex);
        SpawnNewSoap(currentIndex);
    }

    /// <summary>Lays a soap straight at a rest point, for a camera move that brings one in.</summary>
    public void StartSpawn(int index)
    {
        var copy = soaps[currentIndex]
            .Spawn(position: _soapPos[knifeIndex].Position, rotation: _soapPos[knifeIndex].Rotation);
        (obj, _soap) = (copy, copy.Get<Soap>());
        cam_anim?.SetBool(CameraParameter, !cam_anim.GetBool(CameraParameter));
    }

    public void CamMoving(int index)
    {
        if (index == 1)
            isCamMove = true;
        else
            After(0.5f, () => isCamMove = false);
    }

    public void KnifePos() { }

    public void SoundFx(SoundClip? clip)
    {
        if (clip is not null && !_audioSource.IsPlaying)
            _audioSource.PlayEffect(clip);
    }

    public void Vibration() => Toy.Vibrate();

    protected override void OnCreated() => Live<SoapCuttingController>.Publish(this);

    protected override void OnStart()
    {
        currentIndex = 0;
        SpawnNewSoap(0);
        Toy.Start(SoapCuttingScene.Entry);
    }

    /// <summary>Clears a finished soap's fallen pieces, one a frame.</summary>
    private IEnumerable<Wait> _soapDestroy(SoapDestroyer destroyer)
    {
        var pieces = destroyer.destroyedSoapPiece;
        // The next bar shoves the heap aside as it comes, and the heap is gone within a second: looking ahead for
        // each of a crowd of pieces hurried along together would cost more than a frame has.
        foreach (var piece in pieces)
            piece.Get<Body>().IsContinuous = false;
        yield return Wait.Seconds(0.05f);
        while (pieces.Count > 0)
        {
            pieces[^1].Destroy();
            pieces.RemoveAt(pieces.Count - 1);
            yield return Wait.Frame;
        }
        destroyer.Owner.Destroy();
    }
}
