namespace Lull.Game.Toys.Cut.SoapCutting;

/// <summary>
/// Moves the knife under the pointer along the bar, at the height of the layer being cut. Each time it goes through
/// and comes back, it drops to the next layer; after the third stroke the next soap is sent for.
/// </summary>
public sealed class KnifeDrag : Component
{
    public const string BladeTag = "Keys";
    public const float NearestDepth = 0.1f;
    public const float FarthestDepth = 2.271f;
    public const int Strokes = 3;

    /// <summary>A release ends the drag.</summary>
    public bool is_allowed_to_return = true;

    /// <summary>The knife that the drag moves.</summary>
    public required SceneObject obj;

    /// <summary>Shown while the knife is drawn back.</summary>
    public required SceneObject main;

    public required SoapCuttingController _soapCuttingController;

    public float savedValue;

    /// <summary>A stroke has gone through, and the knife must come back before the next.</summary>
    public bool isback;

    /// <summary>Strokes done on this soap.</summary>
    public int index;

    public bool ismove;

    private Tween? lift;

    private SoapCuttingController Controller => _soapCuttingController;

    protected override void OnPress()
    {
        if (Toy.IsAdPanelOpen || Controller.isCamMove || Interface.IsOverControl(Pointer.Position))
            return;
        ismove = true;
    }

    protected override void OnDrag()
    {
        if (Toy.IsAdPanelOpen || Controller.isCamMove || Controller.isPause)
            return;
        if (Controller.obj is null || !ismove || Camera.Find is not { } camera)
            return;
        var depth = Vector3.Dot(obj.Position - camera.Owner.Position, camera.Owner.Forward);
        var d = Math.Clamp(camera.ScreenToWorld(Pointer.Position, depth).Z, NearestDepth, FarthestDepth);
        main.Active = savedValue < d;
        savedValue = d;
        // While it drops to the next layer, the drag leaves its height to the drop.
        obj.Position = new(obj.Position.X, lift is { IsAlive: true } ? obj.Position.Y : Controller.Ypos, d);

        var soap = Controller._soap!;
        if (d <= soap.minPos && !isback)
        {
            isback = true;
            index++;
            if (index >= Strokes)
            {
                Controller.isPause = true;
                Run(_spawnAgain());
            }
        }
        else if (d >= soap.maxPos && isback)
        {
            isback = false;
            Controller.Ypos = Controller.HeightOf(index);
            lift = obj.MoveYTo(Controller.Ypos, 0.5f).With(Ease.InOutSine);
        }
    }

    protected override void OnRelease()
    {
        if (!Controller.isCamMove && is_allowed_to_return)
            ismove = false;
        main.Active = false;
    }

    private IEnumerable<Wait> _spawnAgain()
    {
        ismove = false;
        yield return Wait.Seconds(0.5f);
        Controller.Ypos = Controller.HeightOf(0);
        Controller.Next();
        yield return Wait.Seconds(0.5f);
        Controller.isPause = false;
        index = 0;
        isback = false;
    }
}
