namespace Lull.Game.Toys.Physics.Bowling;

/// <summary>The pit behind the pins. A ball that lands here is sent back, with praise if every pin was struck.</summary>
public sealed class Hitted : Component
{
    private const float SecondsInThePit = 1.3f;

    public required BowlingGameController controller;
    public int rand;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == BowlingGameController.BallTag)
            Run(_reset());
    }

    private IEnumerable<Wait> _reset()
    {
        controller._SoundLooping(false, null);
        if (controller.IsCompleteHitted())
        {
            rand = Rng.Range(0, controller.randTxt.Length);
            controller.randTxt[rand].Active = true;
        }
        yield return Wait.Seconds(SecondsInThePit);
        controller.Reset();
    }
}
