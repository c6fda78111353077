/*
 * Checks the list and dictionary helpers for resizing, rotating and random picks, mostly at their
 * edges. Resizing and rotating change the list in place, so the tests compare the list itself
 * afterwards.
 */
namespace Kestrix.Framework.Tests;

public sealed class CollectionExtensionTests
{
    /// <summary>
    /// Growing inserts default values in front of the last item, so 3 stays at the end of [1, 2, 0,
    /// 0, 3]. A negative size empties the list.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 2, new[] { 1, 2 })]
    [InlineData(new[] { 1, 2, 3 }, 5, new[] { 1, 2, 0, 0, 3 })]
    [InlineData(new[] { 1, 2, 3 }, -1, new int[0])]
    [InlineData(new int[0], 2, new[] { 0, 0 })]
    public void A_list_shrinks_from_its_end_and_grows_before_it(int[] items, int size, int[] expected)
    {
        List<int> list = [.. items];

        list.Resize(size);

        Assert.Equal(expected, list);
    }

    [Theory]
    [InlineData("abc", "bca", "cab")]
    [InlineData("a", "a", "a")]
    [InlineData("", "", "")]
    public void A_list_rotates_both_ways(string items, string forward, string backwards)
    {
        var (first, second) = (items.ToList(), items.ToList());

        // Forward sends the first item to the end, and backwards brings the last item to the
        // front.
        first.MoveForward();
        second.MoveBackwards();

        Assert.Equal((forward, backwards), (string.Concat(first), string.Concat(second)));
    }

    [Fact]
    public void Picking_from_nothing_gives_nothing()
    {
        Assert.Null(new List<string>().GetRandom());
        Assert.Null(EnumerableExtension.Last<string>(null));
        Assert.Null(new Dictionary<string, float>().GetRandomWeight());
        // A dictionary whose weights add up to 0 gives null.
        Assert.Null(new Dictionary<string, float> { ["weightless"] = 0 }.GetRandomWeight());
    }

    [Fact]
    public void Keys_are_picked_by_their_weight()
    {
        using var engine = TestEngine.Start();
        var weights = new Dictionary<string, float>
        {
            ["rare"] = 1,
            ["never"] = 0,
            ["common"] = 3,
        };

        // A null pick is counted as "none", which would then fail the check of the keys. The
        // expected share of common is 3 / (1 + 3), or about 750 of 1000.
        var picks = Enumerable.Range(0, 1000).CountBy(_ => weights.GetRandomWeight() ?? "none").ToDictionary();

        Assert.Equal(["common", "rare"], picks.KeysToList().Order());
        Assert.InRange(picks["common"], 700, 800);
    }
}
