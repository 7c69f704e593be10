namespace Lull.Game.Toys.Physics.PenaltyKick;

/// <summary>Penalty kick: puts a ball on the spot, half a second after each kick, and keeps the goal count.</summary>
public sealed class SpawnBall : Component
{
    /// <summary>The controller of the scene that is running; one left from an unloaded scene reads as absent.</summary>
    public static SpawnBall? instance => Live<SpawnBall>.Instance;

    /// <summary>The balls, reused in turn; an inactive one is free.</summary>
    public required SceneObject[] ball;

    public required SceneObject spawnPoint;
    public required Label counttxt;

    /// <summary>Goals so far.</summary>
    public int count;

    public required AudioSource bgMusic;

    protected override void OnCreated() => Live<SpawnBall>.TryPublish(this);

    protected override void OnStart()
    {
        spawnBall();
        ShowCounttxt();
        BgMusicFx();
        Toy.Start(PenaltyKickScene.Entry);
    }

    public void spawnBall()
    {
        if (GetTheBall() is not { } free)
            return;
        free.Position = spawnPoint.Position;
        free.Rotation = spawnPoint.Rotation;
        free.Active = true;
        free.Get<SwipeScript>().isControlable = false;
    }

    public SceneObject? GetTheBall() => ball.FirstOrDefault(each => !each.Active);

    public void ShowCounttxt() => counttxt.Text = Counters.TwoDigits(count);

    /// <summary>The music here follows the sound switch, and only a stored 1 stops it.</summary>
    public void BgMusicFx()
    {
        if (Prefs.GetInt("Sound") != 1)
            return;
        bgMusic.PlaysOnActivation = false;
        bgMusic.Stop();
    }
}
