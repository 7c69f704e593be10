namespace Lull.Game.Toys.Pop.PopItShapes;

/// <summary>Pop-it shapes: press every bubble of a figure, and a wipe brings on the next unlocked one.</summary>
public sealed class PopItShapeController : Component
{
    public const string BubbleTag = "Pop";
    public const string FillFlag = "IsFill";

    /// <summary>The overlay's canvas is raised over everything while it plays, and otherwise kept out of the way.</summary>
    private const int FillingOrder = 10;

    private const int RestingOrder = -1;

    public required SceneObject bg_transform;

    /// <summary>The choice of figure; every visit begins with the first.</summary>
    public required ItemPicker shapes;

    public required SceneObject[] popIts;
    public required Animator fill_anim;
    public required Canvas filler_canvas;
    public required AudioSource audioSource;
    public required SoundClip[] pop_Sfx;
    public required SoundClip success_Sfx;
    public required SoundClip click_Sfx;

    /// <summary>Bubbles pressed on the shown figure.</summary>
    public int PopIndex;

    /// <summary>Presses are ignored from a finished figure until the next is ready.</summary>
    public bool ispuase;

    /// <summary>The figure on show.</summary>
    public int popIndex;

    /// <summary>Lets the advance after a finished figure look for the next unlocked one. Once set it stays.</summary>
    public bool isLoop;

    public PopItShape? currentPopIts;

    /// <summary>Every pick clicks, the locked ones too.</summary>
    public void Selection(int index)
    {
        SoundFx(click_Sfx);
        shapes.Pick(index);
    }

    /// <summary>A figure picked or unlocked.</summary>
    public void Choose(int index)
    {
        popIndex = index;
        SelectPopIts(index);
    }

    protected override void OnStart()
    {
        Init();
        Toy.Start(PopItShapesScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || ispuase)
            return;
        if (Touches.First is not { Phase: TouchPhase.Began or TouchPhase.Moved } touch)
            return;
        if (World2D.Pick(touch.Position)?.Owner is not { Tag: BubbleTag } hit)
            return;
        if (hit.Get<PopItShapeChild>() is not { IsPoped: false } bubble)
            return;

        bubble.Press();
        PopIndex++;
        Vibration();
        SoundFx(Rng.Pick(pop_Sfx));
        if (PopIndex <= currentPopIts!._popItsChild.Length - 1)
            return;
        Toy.NaturalBreak();
        Run(_moveNextPopitsShape());
        PopIndex = 0;
        ispuase = true;
    }

    private void Init()
    {
        bg_transform.FitToView(PopItShapesScene.BackgroundHeight);
        filler_canvas.Order = RestingOrder;
        // Every visit begins with the first figure, whatever was unlocked.
        SelectPopIts(0);
    }

    private void SelectPopIts(int index)
    {
        if (currentPopIts is not null)
            ResetPopItsShapes(currentPopIts.Owner);
        shapes.Show(index);
        currentPopIts = popIts[index].Get<PopItShape>();
    }

    /// <summary>Raises every bubble again. The count starts again only here, when a figure is really cleared.</summary>
    private void ResetPopItsShapes(SceneObject shape)
    {
        foreach (var bubble in shape.Get<PopItShape>()._popItsChild)
            bubble.Raise();
        PopIndex = 0;
    }

    private IEnumerable<Wait> _moveNextPopitsShape()
    {
        SoundFx(success_Sfx);
        filler_canvas.Order = FillingOrder;
        fill_anim.SetBool(FillFlag, true);
        yield return Wait.Seconds(0.3f);
        isLoop = true;
        Resapwning();
        yield return Wait.Seconds(0.1f);
        fill_anim.SetBool(FillFlag, false);
        yield return Wait.Seconds(0.5f);
        ispuase = false;
        filler_canvas.Order = RestingOrder;
    }

    private void Resapwning()
    {
        popIndex++;
        if (!isLoop)
            return;
        while (!shapes.IsUnlocked(popIndex) && isLoop)
            popIndex = popIndex >= popIts.Length ? 0 : popIndex + 1;
        SelectPopIts(popIndex);
    }

    private void SoundFx(SoundClip? clip) => audioSource.PlayEffect(clip);

    private static void Vibration() => Toy.Vibrate();
}
