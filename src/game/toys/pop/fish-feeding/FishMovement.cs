namespace Lull.Game.Toys.Pop.FishFeeding;

/// <summary>One fish, cruising between its bounds, gathering at the food and darting off when tapped.</summary>
public sealed class FishMovement : Component
{
    /// <summary>How far either side of the middle the fish gather while food falls.</summary>
    public const float Band = 2.5f;

    private const float DartSpeed = 40;
    private const float HurrySpeedUp = 3;

    public required float xmin;
    public required float xmax;

    /// <summary>Cruising speed, in units a second.</summary>
    public required float speed;

    public required FishGameController _fishGameController;
    public required AudioSource _audioSource;
    public required SoundClip glassTap_Sfx;

    public bool isMovingRight;
    public float savedSpeed;
    public float fmove;

    public void SpeedUpFish()
    {
        savedSpeed = DartSpeed;
        fmove = Owner.Position.X;
        PickDirection();
        _fishGameController.ismove = true;
        _audioSource.PlayEffect(glassTap_Sfx);
        Toy.Vibrate();
    }

    protected override void OnStart()
    {
        savedSpeed = speed;
        fmove = Rng.Range(xmin, xmax);
        PickDirection();
        _fishGameController.ismove = true;
    }

    protected override void OnFrame()
    {
        if (_fishGameController.ismove)
            Swim(savedSpeed);
        else if (fmove > -Band && fmove < Band)
            Face(_fishGameController.feed_Obj.Position.X > Owner.Position.X);
        else
            Swim(HurrySpeedUp * savedSpeed);
        Owner.Position = Owner.Position with { X = fmove };
    }

    private void Swim(float pace)
    {
        var x = Owner.Position.X;
        if (isMovingRight && x >= xmax)
            Turn(toRight: false, x);
        else if (!isMovingRight && x <= xmin)
            Turn(toRight: true, x);
        else
        {
            Face(isMovingRight);
            fmove += (isMovingRight ? pace : -pace) * Clock.Delta;
        }
    }

    /// <summary>Turns round at a bound, where a dart also ends.</summary>
    private void Turn(bool toRight, float x)
    {
        fmove = x;
        isMovingRight = toRight;
        Face(toRight);
        savedSpeed = speed;
    }

    private void PickDirection()
    {
        isMovingRight = Rng.Range(0, 2) == 0;
        Face(isMovingRight);
    }

    private void Face(bool right) => Owner.Scaled(right ? 1 : -1, 1, 1);
}
