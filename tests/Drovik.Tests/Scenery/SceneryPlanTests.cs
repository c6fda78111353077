/*
 * Builds small scenery plans and checks what comes out: obstacles for navigation, and a mesh whose
 * vertices show where things stand. The ground must exist before a plan is built when the test
 * asks the Pathfinder about it.
 */
namespace Drovik.Tests.Scenery;

using Drovik.Content.Models.Scenery;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Rendering;

public sealed class SceneryPlanTests
{
    [Fact]
    public void A_prop_blocks_the_ground_that_its_model_stands_on_however_it_is_turned_and_scaled()
    {
        using var engine = TestEngine.Start();
        var wall = Prop.Block(8, 1, m => m.Box(Color.White, 8, 1, 1));
        Island.IslandGround();
        // Scaled by 1.5, the 8 by 1 wall covers 12 by 1.5.
        var scenery = new SceneryPlan(plan => plan.Place(wall, 10, 5, yaw: 30, scale: 1.5f)).Build("Wall");

        var corners = scenery.Require<MeshRenderer>().Model.Mesh.Vertices;

        Assert.All(corners, corner => Assert.False(Pathfinder.TryFindNearest(corner, within: 0.1f, out _)));
        // This point lies inside the box around the turned wall, and a wall turned 30 degrees the
        // other way would cover it. It stays free only if the obstacle follows the turn.
        Assert.True(Pathfinder.TryFindNearest(new Vector3(15, 0, 8), within: 0.1f, out _));
    }

    [Fact]
    public void Only_what_can_be_walked_into_gets_an_obstacle_and_nothing_is_modelled_unless_it_is_drawn()
    {
        using var engine = TestEngine.Start();
        var isModelled = false;
        // The model's builder only sets a flag, which shows whether it was ever called.
        var post = Prop.Round(1, _ => isModelled = true);

        var scenery = new SceneryPlan(plan =>
        {
            plan.Place(post, 40.5f, 20);
            plan.Place(post, 46, 20);
            plan.Place(Nature.Daisy, 0, 0);
        }).Build("Posts");
        engine.Step();

        Assert.Equal(40.5f, Assert.Single(scenery.GetAllInChildren<Obstacle>()).Transform.Position.X);
        Assert.False(isModelled);
    }

    [Fact]
    public void Woods_grow_neither_on_walkable_ground_nor_on_paths_nor_in_the_sea()
    {
        using var engine = TestEngine.Start();
        var sapling = Prop.Soft(m => m.Cone(Color.White, 0.1f, 1));

        var scenery = new SceneryPlan(plan =>
        {
            // The woods are planned before the path that crosses them, so they must heed what is
            // added later.
            plan.Woods(District.Area(30, -50, 60, 10), spacing: 1, sapling);
            plan.Path(Color.White, width: 4, new(40, -20), new(52, -20));
        }).Build("Woods");
        // Keeps the upper points alone, which mark where each sapling stands. The path, 4 wide
        // along Z = -20, covers -22 to -18.
        var tips = Array.FindAll(scenery.Require<MeshRenderer>().Model.Mesh.Vertices, point => point.Y > 0.5f);

        Assert.NotEmpty(tips);
        Assert.DoesNotContain(tips, tip => District.Meadow.Walkable.Contains(tip.XZ()));
        Assert.DoesNotContain(tips, tip => tip.Z is > -22 and < -18);
        Assert.DoesNotContain(tips, tip => tip.Z < -39);
    }
}
