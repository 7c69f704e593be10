/*
 * Pins down the edge cases of the array, list and chance helpers in Orvanta.Extensions. Each call
 * names the class in full, so the helper under test is plain to see. Random helpers are checked by
 * what holds for any draw, such as the sorted content, the count or a wide range.
 */
using Orvanta;

namespace Lull.Game.Tests.TileGame;

public sealed class ExtensionsTests
{
    [Fact]
    public void AddingAndRemovingGiveNewArraysAndRefuseBadPlaces()
    {
        int[] three = [1, 2, 3];
        Assert.Equal([1, 2, 3, 9], Orvanta.Extensions.AddArrayElementAt(three, 3, 9));
        Assert.Equal([9, 1, 2, 3], Orvanta.Extensions.AddArrayElementAt(three, 0, 9));
        int[] empty = [];
        // An empty array refuses even place 0, although place 0 works on a filled one.
        Assert.Same(empty, Orvanta.Extensions.AddArrayElementAt(empty, 0, 9));
        Assert.Same(three, Orvanta.Extensions.RemoveArrayElementAt(three, -1));
        Assert.Same(three, Orvanta.Extensions.RemoveArrayElementAt(three, 3));
        Assert.Equal([1, 3], Orvanta.Extensions.RemoveArrayElementAt(three, 1));
        Assert.Equal([1, 2, 3], three);
    }

    [Fact]
    public void RandomPicksTakeEachOnceWhenTheyCan()
    {
        Rng.Seed(4);
        int[] three = [1, 2, 3];
        Assert.Equal([1, 2, 3], Orvanta.Extensions.RandomElementsArray(three, 3).Order());
        // Five picks from three values cannot all differ, so repeats are allowed once the request
        // exceeds the length.
        Assert.Equal(5, Orvanta.Extensions.RandomElementsArray(three, 5).Length);
        List<int> list = [1, 2, 3];
        Assert.Same(list, Orvanta.Extensions.RandomElementsOnce(list, 3));
        Assert.Equal(2, Orvanta.Extensions.RandomElementsOnce(list, 2).Distinct().Count());
        Assert.All(Enumerable.Range(0, 50), _ => Assert.True(Orvanta.Extensions.PercentChance(150)));
        var lucky = Enumerable.Range(0, 5000).Count(_ => Orvanta.Extensions.PercentChance(0));
        // A chance of 0 still succeeds now and then: 20 to 100 hits in 5000 is 0.4 to 2 percent.
        Assert.InRange(lucky, 20, 100);
        Assert.Equal([1, 2, 3], Orvanta.Extensions.Shuffle([3, 1, 2]).Order());
    }

    [Fact]
    public void SearchesKeepTheEarliestOfEqualValues()
    {
        Assert.Equal((1, 1), Orvanta.Extensions.SmallestIndexAndValueArray([3, 1, 1]));
        Assert.Equal((-1, int.MaxValue), Orvanta.Extensions.SmallestIndexAndValueArray(Array.Empty<int>()));
        Assert.Equal([(1, 5), (2, 5), (0, 2), (3, 1)], Orvanta.Extensions.DescendingIndexAndValueArray([2, 5, 5, 1]));
        // Digits are cut off, not rounded: -1.239 gives -1.23, where rounding would give -1.24.
        Assert.Equal(-1.23f, Orvanta.Extensions.GetWithDecimalPlaces(-1.239f, 2), 4);
        // The order counts from 1, so [2, 3, 1] takes the second, third and first item.
        Assert.Equal(["b", "c", "a"], Orvanta.Extensions.ReorderArray(["a", "b", "c"], [2, 3, 1]));
    }
}
