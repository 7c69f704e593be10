namespace Lull.Game.Toys.Cut.CandyBarBreaking;

/// <summary>The scraper: at the bottom of its press it snaps the end piece off the bar, and the bar moves up.</summary>
public sealed class Scrapper : Component
{
    /// <summary>The piece just snapped off.</summary>
    public CandyDestruction? candyDes;

    private static CandyBreakGameController? Controller => CandyBreakGameController.instance;

    /// <summary>Called by the press animation at the bottom of its stroke.</summary>
    public void BreakTheCandy()
    {
        if (Controller is not { } controller)
            return;
        controller.SoundFx(controller.scrapperClip);
        controller.Vibration();
        if (controller._candyObj is not { Candy_des.Count: > 0 } candy || controller.currentCandy is not { } bar)
            return;
        var target = bar.Position + Vector3.UnitZ * CandyBreakGameController.Pitch;
        candyDes = candy.Candy_des[^1];
        SnapOff(candyDes);
        candy.Candy_des.RemoveAt(candy.Candy_des.Count - 1);
        // The bar sets off slowly, so that the piece just snapped off has dropped clear of the next one before it comes,
        // rather than being shoved out across the tray.
        bar.MoveTo(target, CandyBreakGameController.StepSeconds).With(Ease.InCubic);
        if (candy.Candy_des.Count != 1)
            return;
        controller.isPlaying = !controller.isNewSpawn;
        bar.MoveTo(target, CandyBreakGameController.StepSeconds)
            .With(Ease.InCubic)
            .Then(() =>
            {
                if (candy.Candy_des.Count > 0)
                    SnapOff(candy.Candy_des[0]);
                // The bar is no more than its last piece: it has nothing left to break.
                candy.Candy_des.Clear();
                if (controller._candyObj == candy)
                    controller._candyObj = null;
            });
        After(0.2f, ReSpawn);
    }

    private static void SnapOff(CandyDestruction piece)
    {
        piece.Owner.SetParent(null);
        piece.rb.IsKinematic = false;
        piece.rb.AddImpulse(-piece.Owner.Up * CandyBreakGameController.Snap);
        piece.DestroyItself();
    }

    public void ReSpawn()
    {
        Controller?.SpawnCandy();
        Toy.NaturalBreak();
    }
}
