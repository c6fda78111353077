/*
 * Checks how scene layouts from several files turn into one scene. Load builds, poses and wires
 * the placed objects without running their hooks, and Open then wakes them; the first test looks
 * at the scene on both sides of that step. The second adds one faulty placement to the shared
 * Market text and expects a single error at its place.
 */
namespace Kestrix.Engine.Tests.Content;

using Kestrix.Engine.Content;
using static SampleContent;

public sealed class PlacementTests
{
    private const string Market = """
        Meat: !Item
        Market: !SceneLayout
          Placements:
            - { Template: Stall, Name: East, Set: { Trader: { Ware: Meat, Lookout: ./Roof } } }
            - { Template: Menu, Active: false }
            - { Template: Menu }
        """;

    [Fact]
    public void Placements_of_all_files_are_posed_and_wired_before_any_wakes()
    {
        using var engine = TestEngine.Start();
        var scene = Pack(
                Market,
                """
                Outskirts: !SceneLayout
                  Order: -1
                  Placements:
                    - Template: Stall
                      Name: West
                      Position: [1, 0, 2]
                      Yaw: 90
                      Scale: 2
                      Set:
                        Trader: { Ware: Meat, Rival: /East, Lookout: /East/Sign, Crate: Menu }
                        Roof/Sign: { Text: Open }
                """
            )
            .Load();
        // West comes first although its file is second, because Outskirts has the lower Order.
        var (west, east) = (scene.Roots[0].Require<Trader>(), scene.Roots[1].Require<Trader>());
        Assert.Null(west.Seen);

        scene.Open();

        // Trader counts its fellows in its creation hook. West wakes first and still finds 2, so
        // both were in place before any hook ran.
        Assert.Equal("Meat among 2", west.Seen);
        Assert.Equal([true, true, false, true], scene.Roots.Select(root => root.IsActiveInScene));
        Assert.Equal((new Vector3(1, 0, 2), new Vector3(2)), (west.Transform.Position, west.Transform.LocalScale));
        Assert.Equal(1, west.Transform.Forward.X, 3);
        Assert.Same(east, west.Rival);
        // The path /East/Sign leaves out the Roof between them, so a step may reach a deeper
        // descendant. A path with ./ starts at the placement itself, one with / at the scene.
        Assert.Same(east.Lookout, west.Lookout?.Parent);
        // Without a slash the name means a template, so the field gets the shared prototype and no
        // placed copy.
        Assert.Same(Template.Of(Menu), west.Crate);
        Assert.Equal("Open", west.SceneObject.GetInChildren<Sign>()?.Text);
    }

    [Theory]
    [InlineData("Template: Stall", "Trader needs a value for 'Ware'.")]
    [InlineData("Template: Menu, Name: East", "The name 'East' is taken, at 1.yaml:4.")]
    [InlineData("Template: Menu, Set: { Sing: {} }", "There is no Sing in Menu. Did you mean 'Sign'?")]
    [InlineData("Template: Stall, Set: { Trader: { Ware: Meat, Rival: /Eats } }", "Did you mean 'East'?")]
    [InlineData("Template: Stall, Set: { Trader: { Ware: Meat, Crate: /Menu } }", "more than one placement")]
    [InlineData("Template: Stall, Set: { Trader: { Ware: Meat, Rival: ./Roof } }", "There is no Trader in Roof.")]
    public void A_faulty_placement_is_reported(string placement, string expected)
    {
        using var engine = TestEngine.Start();
        var pack = Pack(Market, $"More: !SceneLayout\n  Placements:\n    - {{ {placement} }}");

        // Rows that set a Trader also give its Ware, since leaving that out would add a second
        // error.
        var error = Assert.Single(Assert.Throws<ContentException>(pack.Load).Errors);

        Assert.Equal(("2.yaml", 3), (error.File, error.Line));
        Assert.Contains(expected, error.Text);
    }
}
