namespace Lull.Game.Toys.Physics.FrogPond;

/// <summary>A place where pads grow: a new one every moment and a half, once the last has been moved off it.</summary>
public sealed class Lotus : Component
{
    public const float FirstSeconds = 0.07f;
    public const float EverySeconds = 1.5f;

    /// <summary>A new pad grows to this scale.</summary>
    public static readonly Vector3 Grown = new(1.12f, 1.8f, 1.12f);

    public const float GrowSeconds = 0.5f;

    public required Template[] _lotusSpawn;

    /// <summary>A pad lies on the spawn point.</summary>
    public bool isInCollider;

    protected override void OnStart() => After(FirstSeconds, Init);

    public void Init()
    {
        SpawnLotus();
        Run(_spawn());
    }

    private IEnumerable<Wait> _spawn()
    {
        while (true)
        {
            yield return Wait.Seconds(EverySeconds);
            SpawnLotus();
        }
    }

    public void SpawnLotus()
    {
        if (isInCollider)
            return;
        var pad = _lotusSpawn[Rng.Range(0, _lotusSpawn.Length)]
            .Spawn(position: Owner.Position, rotation: Quaternion.Identity);
        pad.LocalScale = Vector3.Zero;
        pad.ScaleTo(Grown, GrowSeconds).With(Ease.OutBack);
        pad.Get<LotusDrag>()._lotus = this;
        isInCollider = true;
    }

    protected override void OnTriggerEnter(Collider other) => Sense(other, true);

    protected override void OnTriggerStay(Collider other) => Sense(other, true);

    protected override void OnTriggerExit(Collider other) => Sense(other, false);

    private void Sense(Collider other, bool isIn)
    {
        if (LotusDrag.IsPad(other.Owner.Tag))
            isInCollider = isIn;
    }
}
