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

    /// <summary>
    /// The most the knife moves along the bar in a second. A piece and the edge together are about 0.27 units deep, and
    /// triggers are tested once a physics step, so at this speed the edge cannot pass a piece between two tests.
    /// </summary>
    public const float FastestDepthPerSecond = 11;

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

    /// <summary>Where, along the bar, the knife lay from the point that the pointer pressed on its plane.</summary>
    private float grip;

    /// <summary>The height of the plane in which the pointer is followed, taken at the press.</summary>
    private float planeHeight;

    private SoapCuttingController Controller => _soapCuttingController;

    protected override void OnPress()
    {
        if (Toy.IsAdPanelOpen || Controller.isCamMove || Interface.IsOverControl(Pointer.Position))
            return;
        ismove = true;
        planeHeight = obj.Position.Y;
        if (AlongBar(Pointer.Position) is { } pressed)
            grip = obj.Position.Z - pressed;
    }

    /// <summary>
    /// Where the pointer's ray meets the level plane through the knife: the knife is followed in its own plane, so that it
    /// stays under the finger at every layer's height, however steeply the camera looks down.
    /// </summary>
    private float? AlongBar(Vector2 pixel) =>
        Camera.Find?.ScreenToRay(pixel).HitPlane(new(0, planeHeight, 0), Vector3.UnitY)?.Z;

    protected override void OnDrag()
    {
        if (Toy.IsAdPanelOpen || Controller.isCamMove || Controller.isPause)
            return;
        if (Controller.obj is null || !ismove || AlongBar(Pointer.Position) is not { } along)
            return;
        var most = FastestDepthPerSecond * Clock.Delta;
        var d = Math.Clamp(along + grip, obj.Position.Z - most, obj.Position.Z + most);
        d = Math.Clamp(d, NearestDepth, FarthestDepth);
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
