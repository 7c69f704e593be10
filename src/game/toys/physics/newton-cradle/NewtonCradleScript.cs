namespace Lull.Game.Toys.Physics.NewtonCradle;

/// <summary>The solid cradle: a finger takes hold of a ball and swings it on its strings; letting go lets it fall back into the row.</summary>
public sealed class NewtonCradleScript : Component
{
    public const string BallName = "ball";
    private const float FollowRate = 10;
    private const float Depth = 100;

    /// <summary>Degrees taken off each ball's aim, for where it hangs in the view.</summary>
    public required float[] offsets;

    /// <summary>The surface that all the balls share; it gives no bounce while one is held.</summary>
    public required Surface _physicsMaterial;

    public required Body[] ballsRigid;

    public Vector2 lastTouchPosition { get; private set; }
    public Ray ray { get; private set; }
    public RayHit? _hit { get; private set; }
    public bool isDrag { get; private set; }

    /// <summary>The swinging part of the held ball.</summary>
    public SceneObject? ball { get; private set; }

    public int getIndex { get; private set; }

    /// <summary>The angle of <paramref name="a"/> less <paramref name="b"/>, in degrees.</summary>
    public static float AngleBetweenPoints(Vector2 a, Vector2 b) => (a - b).Angle;

    public void BallDrag(SceneObject? held, Vector2 pixel)
    {
        if (held?.Find<Body>() is not { } body || getIndex < 0 || getIndex >= offsets.Length)
            return;
        var aim = Camera.Main.ScreenToWorld(pixel, Depth);
        var angle = AngleBetweenPoints(held.Position.XY, aim.XY);
        var target = Turn.FromAngles(angle - offsets[getIndex], -90, 0);
        body.Owner.LocalRotation = Quaternion.Slerp(held.LocalRotation, target, MathF.Min(1, FollowRate * Clock.Delta));
    }

    protected override void OnStart()
    {
        Toy.Start(NewtonCradleScene.SolidStart);
        World3D.Gravity = new(0, -100, 0);
    }

    protected override void OnFrame()
    {
        if (Touches.First is not { Finger: 0 } touch)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Moved when isDrag:
                BallDrag(ball, touch.Position);
                break;
            case TouchPhase.Began:
                Grab(touch.Position);
                break;
            case TouchPhase.Ended:
                LetGo();
                break;
        }
    }

    private void Grab(Vector2 pixel)
    {
        lastTouchPosition = pixel;
        ray = Camera.Main.ScreenToRay(pixel);
        _hit = World3D.Raycast(ray);
        if (_hit?.Collider.Owner is not { Name: BallName, Parent: { } swing } || swing.Find<Body>() is not { } body)
            return;
        if (!int.TryParse(swing.Parent?.Name, out var index))
            return;
        (ball, getIndex) = (swing, index);
        body.IsKinematic = true;
        body.Stop();
        _physicsMaterial.Bounce = 0;
        isDrag = true;
    }

    private void LetGo()
    {
        isDrag = false;
        foreach (var body in ballsRigid)
            body.IsKinematic = false;
        // A release with nothing held has no ball to let go of.
        ball?.Find<Body>()?.IsKinematic = false;
        _physicsMaterial.Bounce = 1;
    }
}
