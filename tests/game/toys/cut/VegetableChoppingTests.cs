using Lull.Game.Toys.Cut.VegetableChopping;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class VegetableChoppingTests : GameTest
{
    private static readonly Vector2 Board = new(540, 1000);

    private VegetablesCutManager Toy => Player.The<VegetablesCutManager>();

    private bool Ready => !Toy.isKnifeStart && !Toy.ispause;

    private void OpenReady()
    {
        Open("UpdatedVegetablesCut_01");
        Player.WaitUntil(() => Ready);
    }

    private int Cut(int vegetable) => Toy.AllVegies[vegetable].vegePieces.Count(slice => !slice.IsKinematic);

    /// <summary>Chops the vegetable in play until the next is on its board, and says how many taps it took.</summary>
    private int ChopThrough()
    {
        var vegetable = Toy.countVege;
        var taps = 0;
        while (Toy.countVege == vegetable)
        {
            Player.WaitUntil(() => Ready);
            Player.Tap(Board);
            taps++;
            Player.Wait(0.25f);
        }
        return taps;
    }

    [Fact]
    public void TapsDuringTheDescentTheArrivalOrAfterTheEndCutNothing()
    {
        Open("UpdatedVegetablesCut_01");
        // While the first vegetable rolls onto its board.
        Player.Tap(Board);
        Assert.Equal(0, Cut(0));
        Player.WaitUntil(() => Ready);

        // A second tap while the knife is on its way down starts no second chop.
        Player.Tap(Board, seconds: 0.02f);
        Player.Frames(2);
        Player.Tap(Board, seconds: 0.02f);
        Player.Wait(0.6f);
        Assert.Equal(1, Cut(0));
        Assert.Equal(1, Toy.countPiece);
    }

    [Fact]
    public void AChopLandingWhileTheNextVegetableArrivesCutsNothing()
    {
        OpenReady();
        while (Toy.countVege == 0)
        {
            Player.WaitUntil(() => Ready);
            Player.Tap(Board);
            Player.Wait(0.25f);
        }
        Assert.True(Toy.ispause);
        // An animation event may bring the knife down at any moment.
        Toy.Knife.Get<KnifeAnimEvent>().AnimEnd();
        Player.Wait(0.3f);
        Assert.Equal(0, Cut(1));
        Assert.Equal(0, Toy.countPiece);
        Player.WaitUntil(() => Ready);
        Assert.Equal(0, Cut(1));
    }

    [Fact]
    public void EachVegetableTakesOneTapASliceAndTheLastChopFreesTheRestThenTheSceneStartsOver()
    {
        OpenReady();
        var expected = Toy
            .AllVegies.Take(VegetablesCutManager.Played)
            .Select(v => Math.Max(1, v.vegePieces.Length - v.compInt))
            .ToArray();
        var taken = new List<int>();
        var first = Toy;
        for (var v = 0; v < VegetablesCutManager.Played; v++)
        {
            taken.Add(ChopThrough());
            Assert.Equal(
                first.AllVegies[v].vegePieces.Length,
                first.AllVegies[v].vegePieces.Count(s => !s.IsKinematic)
            );
        }
        Assert.Equal(expected, taken);
        // Past the last record: taps and a stray chop read nothing and cut nothing.
        Assert.Equal(VegetablesCutManager.Played, first.countVege);
        Player.Tap(Board);
        first.KnifeWork();
        Player.Wait(0.5f);
        Assert.False(Manager.nextlvl_btn.Active);
        var retries = EventsManager.retry_count;
        Player.WaitUntil(() => Player.The<VegetablesCutManager>() != first, within: 5);
        Assert.Equal(retries + 1, EventsManager.retry_count);
    }
}
