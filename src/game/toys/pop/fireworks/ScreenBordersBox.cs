namespace Lull.Game.Toys.Pop.Fireworks;

/// <summary>Four walls just outside the edges of the view, which keep what flies about on the screen.</summary>
public sealed class ScreenBordersBox : Component
{
    /// <summary>The walls' thickness.</summary>
    public float colDepth = 4;

    public float zPosition;

    /// <summary>Half the view's width and height in world units.</summary>
    public Vector2 screenSize;

    public SceneObject? topCollider;
    public SceneObject? bottomCollider;
    public SceneObject? leftCollider;
    public SceneObject? rightCollider;
    public Vector3 cameraPos;

    /// <summary>The layer that the walls go on, so that a touch test of another layer passes them by.</summary>
    public int layer;

    protected override void OnStart()
    {
        topCollider = Wall("TopCollider");
        bottomCollider = Wall("BottomCollider");
        rightCollider = Wall("RightCollider");
        leftCollider = Wall("LeftCollider");

        var camera = Camera.Main;
        cameraPos = camera.Owner.Position;
        var (origin, across, up) = (
            camera.ScreenToWorld(Vector2.Zero),
            camera.ScreenToWorld(new(Screen.Size.X, 0)),
            camera.ScreenToWorld(new(0, Screen.Size.Y))
        );
        screenSize = new(Vector2.Distance(origin, across) / 2, Vector2.Distance(origin, up) / 2);

        var side = new Vector3(colDepth, 2 * screenSize.Y, colDepth);
        rightCollider.Scaled(side.X, side.Y, side.Z);
        rightCollider.Position = new(cameraPos.X + screenSize.X + 0.5f * side.X, cameraPos.Y, zPosition);
        leftCollider.Scaled(side.X, side.Y, side.Z);
        leftCollider.Position = new(cameraPos.X - screenSize.X - 0.5f * side.X, cameraPos.Y, zPosition);

        var level = new Vector3(2 * screenSize.X, colDepth, colDepth);
        topCollider.Scaled(level.X, level.Y, level.Z);
        topCollider.Position = new(cameraPos.X, cameraPos.Y + screenSize.Y + 0.5f * level.Y, zPosition);
        bottomCollider.Scaled(level.X, level.Y, level.Z);
        bottomCollider.Position = new(cameraPos.X, cameraPos.Y - screenSize.Y - 0.5f * level.Y, zPosition);
    }

    private SceneObject Wall(string name)
    {
        var wall = Owner.Add(name).With(new BoxCollider2D());
        wall.Layer = layer;
        return wall;
    }
}
