/*
 * Checks the layout of the island: the coast against the walkable areas, and the first view the
 * player gets. The coast is tested from both sides, by the corners of the areas and by its own
 * spots.
 */
namespace Drovik.Tests.Scenery;

using Drovik.Content.Models.Scenery;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.Navigation;

public sealed class IslandTests
{
    [Fact]
    public void The_coast_runs_outside_all_walkable_ground()
    {
        using var engine = TestEngine.Start();
        var areas = Island.IslandGround().GetAllInChildren<WalkableArea>().ToList();

        Assert.NotEmpty(areas);
        // DistanceOut is negative inland, so a corner exactly on the coast line fails too.
        Assert.All(areas.SelectMany(area => area.Outline), corner => Assert.True(Coast.DistanceOut(corner) < 0));
        Assert.DoesNotContain(Coast.Spots, spot => Island.CanReach(new Rect(spot.Point, Vector2.Zero)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_picnic_and_the_home_nest_are_both_in_view_from_the_spawn_point(int width, int height)
    {
        using var game = TestGame.Start();
        Display.Resize(new Vector2(width, height));
        game.Step();

        // The picnic at about head height, and a point three units from the nest along Z.
        Vector3[] sights = [new(0, 1, 8), game.HomeNest.Position - 3 * Vector3.UnitZ];

        var screen = new Rect(Vector2.Zero, Display.Size);
        Assert.All(sights, sight => Assert.True(screen.Contains(Camera.Main!.WorldToScreen(sight).AsVector2())));
    }
}
