/*
 * Checks that a listing builds rows from a template under a parent, and either replaces the
 * earlier rows or adds to them.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.UI;

public sealed class GameObjectListingTests
{
    [Theory]
    [InlineData(true, new[] { 4, 6 }, new[] { 1, 2 })]
    [InlineData(false, new[] { 1, 2, 4, 6 }, new int[0])]
    public void New_rows_replace_the_old_or_follow_them(bool replaces, int[] expected, int[] expectedGone)
    {
        using var engine = TestEngine.Start();
        var parent = new SceneObject("List").At(5, 0, 0).Transform;
        var prefab = Template.Of<Row>(() => new SceneObject("Row").At(0, 1, 0).With(new Row()));
        var listing = new GameObjectListing<Row, int>(prefab, parent, () => [1, 2])
        {
            AutoDestroyAllBeforeAdd = replaces,
        };
        List<int> gone = [];
        listing.OnPreDestroy += row => gone.Add(row.Number);

        listing.Generate();
        // Generate has made rows 1 and 2, and the filter keeps 4 and 6. When replacing, 1 and 2
        // are announced as gone; otherwise the returned list holds all four.
        var rows = listing.GenerateList([4, 5, 6], number => number % 2 == 0);
        engine.Step();

        Assert.Equal(expected, rows.Select(row => row.Number));
        Assert.Equal(expectedGone, gone);
        Assert.Equal(rows.Select(row => row.Transform), parent.Children);
        // The parent stands at x 5 and the template at y 1, so the row keeps its own offset
        // relative to the parent.
        Assert.Equal(new Vector3(5, 1, 0), rows[0].Transform.Position);
    }

    private sealed class Row : Component, GameObjectListing<Row, int>.IListingItem
    {
        public int Number { get; private set; }

        public void Init(int item) => Number = item;
    }
}
