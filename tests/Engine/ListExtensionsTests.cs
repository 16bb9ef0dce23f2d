/*
 * Sorts random lists by their tens alone, so that 37 before 31 must stay so, and compares with
 * LINQ's stable OrderBy.
 */
using CsCheck;

namespace OrbitHaulers.Engine.Tests;

public class ListExtensionsTests
{
    [Fact]
    public void Sorting_keeps_equal_items_in_their_order() => Gen.Int[0, 99].List.Sample(list =>
    {
        var expected = list.OrderBy(number => number / 10).ToList();
        list.StableSort((a, b) => a / 10 - b / 10);
        Assert.Equal(expected, list);
    });
}
