namespace Lull.Game.Toys.Physics.ColourBalls;

/// <summary>Colour balls: a ball waits at the spot, a flick throws it at the target, and the next colour follows.</summary>
public sealed class ColorBallSpawner : Component
{
    public const float NextSeconds = 1.75f;

    public static ColorBallSpawner? instance => Live<ColorBallSpawner>.Instance;

    public required PoolManagerColorBall objectPool;
    public required SceneObject orignalPos;

    /// <summary>The rigid body of the ball waiting at the spot.</summary>
    public Body? rb;

    /// <summary>The ball laid out last.</summary>
    public SceneObject? Player;

    public SceneObject? ColorSplash;

    /// <summary>Hits so far.</summary>
    public int count;

    public required Label counts;

    protected override void OnCreated() => Live<ColorBallSpawner>.Publish(this);

    protected override void OnStart()
    {
        spwanBall(orignalPos);
        Toy.Start(ColourBallsScene.Entry);
    }

    public void spwanBall(SceneObject pos)
    {
        if (objectPool.GetPooledObject() is not { } ball)
            return;
        ball.Position = pos.Position;
        ball.Rotation = pos.Rotation;
        ball.Active = true;
        Player = ball;
        rb = ball.Get<Body>();
        rb.IsKinematic = true;
    }

    public void spwanColor(Vector3 pos)
    {
        if (objectPool.GetPooledObjectColor() is not { } splash)
            return;
        splash.Position = pos;
        splash.Active = true;
        ColorSplash = splash;
    }

    /// <summary>A ball has met the target: the count goes up and that ball is gone.</summary>
    public void hitFeature(Vector3 pos, SceneObject ball)
    {
        setText();
        ball.FindAll<MeshRenderer>().ToList().ForEach(renderer => renderer.Enabled = false);
        ball.Get<Collider>().Enabled = false;
        // It would otherwise fall unseen for ever.
        ball.Get<Body>().IsKinematic = true;
        SoundsManager.SMInstance?.PlaySound(1);
        SoundsManager.SMInstance?.PlayVibrations(0);
    }

    public void setText()
    {
        count++;
        counts.Text = $"{count}";
    }

    public IEnumerable<Wait> DelaySpawn()
    {
        yield return Wait.Seconds(NextSeconds);
        spwanBall(orignalPos);
    }
}
