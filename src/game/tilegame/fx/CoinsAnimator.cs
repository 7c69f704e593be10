/*
 * Moves a shared set of icons to a target in three ways: all at once after a scatter, the first
 * three in turn, or as a group of three stars from a point in the world. The first two hold
 * isMoving and ignore calls while it is set. The star groups neither read nor set it; they use
 * lastIndex to take the next three icons, so one group can start while another still flies.
 */
namespace Orvanta;

/// <summary>
/// Icons that fly to a counter: coins to the wallet, and stars from a cleared triple to the star bar. The icons and
/// their targets lie on the screen's canvas, beside the animator, so they move in the canvas's pixels.
/// </summary>
public sealed class CoinsAnimator : Component
{
    public required SceneObject target;

    /// <summary>The flying icons; the star groups take three at a time from the first nine.</summary>
    public required SceneObject[] coins;

    public bool isMoving;
    public bool popTarget;
    public int lastIndex;

    public static CoinsAnimator? inst => Live<CoinsAnimator>.Instance;

    protected override void OnCreated() => Live<CoinsAnimator>.PublishOrDestroy(this);

    public void MoveToTarget() => MoveToTarget(target, coinUpdateOnly: false);

    /// <summary>
    /// The icons scatter up to 200 pixels each way around the animator before they fly.
    /// coinUpdateOnly decides which refresh of the coin text UIManager is asked for at the end.
    /// </summary>
    public void MoveToTarget(SceneObject _target, bool coinUpdateOnly)
    {
        if (isMoving)
            return;
        isMoving = true;
        foreach (var coin in coins)
        {
            coin.Active = true;
            coin.MoveLocalTo(
                    Owner.LocalPosition + new Vector3(200 * Rng.Range(-1f, 1f), 200 * Rng.Range(-1f, 1f), 0),
                    0.25f
                )
                .With(Ease.InOutSine);
        }
        Run(MoveCoins(_target, coinUpdateOnly));
    }

    private IEnumerable<Wait> MoveCoins(SceneObject to, bool isCoinUpdate)
    {
        yield return Wait.Seconds(0.2f);
        foreach (var coin in coins)
            coin.MoveLocalTo(to.LocalPosition, 0.8f).With(Ease.InOutFlash);
        yield return Wait.Seconds(0.8f);
        if (popTarget)
            foreach (var coin in coins)
                Settle(coin, to, to.LocalScale);
        if (isCoinUpdate)
            UIManager.inst?.UpdateCoinText();
        else
            UIManager.inst?.ShowCoinText();
        isMoving = false;
        yield return Wait.Frame;
    }

    public void MoveToTargetSequential()
    {
        if (isMoving)
            return;
        isMoving = true;
        foreach (var coin in coins)
            coin.Active = true;
        Run(MoveCoinsSequential());
    }

    private IEnumerable<Wait> MoveCoinsSequential()
    {
        yield return Wait.Frame;
        // Read once before any icon lands. Landings are 0.1 seconds apart and each pop lasts
        // longer, so reading it on landing would build on a target already enlarged. From a scale
        // of 1, each pop aims for 1.1.
        var scale = target.LocalScale;
        for (var i = 0; i < 3 && i < coins.Length; i++)
        {
            var coin = coins[i];
            coin.MoveLocalTo(target.LocalPosition, 0.3f)
                .With(Ease.InOutFlash)
                .Delayed(0.1f * i)
                .Then(() =>
                {
                    if (!popTarget)
                        return;
                    Settle(coin, target, scale);
                    GameAudio.inst?.PlayCoin();
                });
        }
        // Waits for the last landing: with three icons, 0.1 * 2 + 0.3 = 0.5 seconds.
        yield return Wait.Seconds(0.1f * (coins.Length - 1) + 0.3f);
        isMoving = false;
    }

    /// <summary>
    /// Hides the icon and returns it to the animator, ready for the next run, while the target
    /// swells by a tenth and shrinks back.
    /// </summary>
    private void Settle(SceneObject coin, SceneObject to, Vector3 scale)
    {
        coin.Active = false;
        coin.LocalPosition = Owner.LocalPosition;
        to.ScaleTo(scale * 1.1f, 0.2f).Looping(2, LoopStyle.BackAndForth);
    }

    /// <summary>Three stars rise from a cleared triple to the star bar.</summary>
    public void MoveStarsSequential(Vector3 midPoint)
    {
        // The groups start at 0, 3 and 6; after the third, lastIndex is 9 and wraps to 0.
        if (lastIndex > 8)
            lastIndex = 0;
        var first = lastIndex;
        // Shifts screen pixels so that the origin is the middle of the screen, to match the
        // canvas. A triple at the exact centre gives 0, 0.
        var pixel = Camera.Main.WorldToScreen(midPoint).XY - Screen.Size / 2;
        for (var k = first; k < first + 3 && k < coins.Length; k++)
        {
            // Position and scale are set anew because the icons are reused and still lie where
            // their last flight ended.
            coins[k].Active = true;
            coins[k].LocalPosition = pixel.WithZ(0);
            coins[k].LocalScale = Vector3.One;
        }
        Run(MoveStars(first));
    }

    private IEnumerable<Wait> MoveStars(int first)
    {
        yield return Wait.Frame;
        for (var k = first; k < first + 3 && k < coins.Length; k++)
        {
            var star = coins[k];
            // The local star keeps each callback tied to its own icon, whereas k would have moved
            // on by the time the flight ends.
            star.MoveLocalTo(target.LocalPosition, 0.3f)
                .With(Ease.InOutFlash)
                .Delayed(0.1f * k)
                .Then(() => star.Active = false);
        }
        lastIndex = first + 3;
        yield return Wait.Seconds(0.6f);
    }
}
