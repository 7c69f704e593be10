namespace Lull.Game.Toys.Physics.Pinball;

/// <summary>Pinball's score: the roaming target's hits, and the spots it roams to, in order.</summary>
public sealed class PingPongGameController : Component
{
    public required SceneObject hit_obj;
    public required SceneObject[] hit_points;
    public required Label count_txt;

    public int count { get; private set; }

    /// <summary>The spot that the target goes to next.</summary>
    public int rand { get; private set; }

    public static PingPongGameController? instance => Live<PingPongGameController>.Instance;

    /// <summary>Counts one hit of the target.</summary>
    public void Counter()
    {
        count++;
        count_txt.Text = Counters.TwoDigits(count);
    }

    /// <summary>Moves the target on to its next spot, a moment after a hit.</summary>
    public IEnumerable<Wait> _SpawnPoint()
    {
        yield return Wait.Seconds(0.01f);
        hit_obj.Position = hit_points[rand].Position;
        hit_obj.Active = true;
        rand = (rand + 1) % hit_points.Length;
    }

    protected override void OnCreated() => Live<PingPongGameController>.Publish(this);

    protected override void OnStart() => Toy.Start(PinballScene.Entry);
}
