/*
 * Scatters the coins at random around their parent's origin on start, waits a second, then sends
 * them to the target and refreshes the coin text. isMoving spans the whole run, so a call to
 * MoveToTarget in the meantime is ignored.
 */
namespace Orvanta;

/// <summary>Coins that burst out once when shown, then fly one by one to the coin counter.</summary>
public sealed class CoinAnimatorDefault : Component
{
    public required SceneObject target;
    public required SceneObject[] coins;
    public SceneObject? flashObject;
    public bool popTarget;
    public bool isMoving;

    protected override void OnStart() => MoveToTarget();

    public void MoveToTarget()
    {
        if (isMoving)
            return;
        isMoving = true;
        foreach (var coin in coins)
        {
            coin.Active = true;
            coin.MoveLocalTo(new Vector3(300 * Rng.Range(-1f, 1f), 300 * Rng.Range(-1f, 1f), 0), 0.5f)
                .With(Ease.InOutSine);
        }
        Run(MoveCoins(1));
    }

    private IEnumerable<Wait> MoveCoins(float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        for (var i = 0; i < coins.Length; i++)
        {
            coins[i].MoveTo(target.Position, 0.5f).With(Ease.InOutFlash).Then(() => flashObject?.Active = true);
            // Coins leave in groups of five, 0.1 seconds apart: twelve coins pause after the fifth
            // and the tenth.
            if ((i + 1) % 5 == 0)
                yield return Wait.Seconds(0.1f);
        }
        // Lets the last group finish its half-second flight before the coins are hidden and put
        // back.
        yield return Wait.Seconds(0.5f);
        if (popTarget)
        {
            foreach (var coin in coins)
            {
                coin.Active = false;
                coin.Position = Owner.Position;
            }
            target.ScaleTo(target.LocalScale * 1.1f, 0.2f).Looping(2, LoopStyle.BackAndForth);
        }
        UIManager.inst?.ShowCoinText();
        isMoving = false;
    }
}
