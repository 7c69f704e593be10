/*
 * Plucks petals one by one and checks the finished-flower marks, the growing back and the change
 * of flower kind. A plucked petal has isremove set and no longer counts as on the flower. Marks
 * and the shown kind are kept in Prefs, so tests can set them before Open or read them after a
 * restart.
 */
using Lull.Game.Toys.Pop.FlowerPetals;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class FlowerPetalsTests : GameTest
{
    private FlowerPetalHandler Handler => Player.The<FlowerPetalHandler>();

    private List<FlowerPetalClick> OnFlower() => [.. Player.All<FlowerPetalClick>().Where(petal => !petal.isremove)];

    /// <summary>
    /// Aims half a unit along the petal from its origin, so that the tap lands on the blade.
    /// </summary>
    private void Pluck(FlowerPetalClick petal) =>
        Player.Tap(Player.PixelOf(petal.Owner.Position + petal.Owner.Up * 0.5f));

    /// <summary>
    /// One value lies past the last kind and one below the first, so both ends of the range are
    /// covered.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void AStoredKindOutOfRangeShowsTheFirst(int stored)
    {
        Prefs.SetInt(FlowerPetalHandler.ShownKey, stored);
        Open("FlowerPetals");

        Assert.Equal(0, Handler.currentFlower);
        Assert.Equal(14, OnFlower().Count);
    }

    [Fact]
    public void NoPetalComesLooseUnderTheAdPanel()
    {
        Open("FlowerPetals");
        AdCaller._inst!.isAdPanelOPen = true;
        Pluck(OnFlower()[0]);
        AdCaller._inst.isAdPanelOPen = false;

        Assert.Equal(14, OnFlower().Count);
        Assert.Equal(0, Handler.droppedPetals);
    }

    [Fact]
    public void FinishedFlowersAreKeptAndPlucksWhileOneGrowsBackDoNotCount()
    {
        Open("FlowerPetals");
        // OnFlower builds a new list, so petals marked as removed during the loop do not disturb
        // it.
        foreach (var petal in OnFlower())
            Pluck(petal);
        Assert.Equal(1, Prefs.GetInt(FlowerPetalHandler.MarksKey));
        Assert.True(Handler.instentiated);

        // Called directly while the flower is growing back, when it must leave droppedPetals at 0.
        Handler.checkFlowerBuds();
        Assert.Equal(0, Handler.droppedPetals);
        Player.Wait(FlowerPetalHandler.GrowBackSeconds + 0.1f);
        Assert.Equal(14, OnFlower().Count);

        Player.Restart();
        Open("FlowerPetals");
        Assert.Equal("1", Handler.MarksText.Text);
    }

    [Fact]
    public void ANewKindStartsWithNothingPlucked()
    {
        Prefs.SetInt("Flower2", 1);
        Open("FlowerPetals");
        Pluck(OnFlower()[0]);
        Pluck(OnFlower()[1]);
        Player.Tap("Item 2");

        Assert.Equal(0, Handler.droppedPetals);
        Assert.Equal(2, Prefs.GetInt(FlowerPetalHandler.ShownKey));
        // Kind 2 has 16 petals where the first has 14, so the count also shows that the flower was
        // really exchanged.
        Assert.Equal(16, OnFlower().Count);
    }
}
