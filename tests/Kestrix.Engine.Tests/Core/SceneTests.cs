/*
 * Checks the life cycle of scene objects: when prototypes and inactive children get their hooks,
 * what destruction takes along, and how poses pass between parent and child. Probes record the
 * hooks or act inside them, while the tests create, activate, step or destroy. Activation and
 * changes of pose show at once, whereas destruction waits for the next step.
 */
namespace Kestrix.Engine.Tests.Core;

public sealed class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_prototype_stays_dormant_and_an_instance_is_placed_before_it_is_created()
    {
        using var engine = TestEngine.Start();
        Vector3? createdAt = null;
        var prototype = Template.Of<Probe>(() =>
        {
            var probe = new Probe(calls);
            // The lambda reads the probe made in the same call of the factory, and ??= keeps the
            // first position. This is the one at creation, so a later move could not hide an
            // instance placed too late.
            probe.After = _ => createdAt ??= probe.Transform.Position;
            return new SceneObject("Thing").With(probe);
        });
        engine.Step();
        Assert.Empty(calls);

        var instance = Template.Instantiate(prototype, position: new Vector3(1, 2, 3));

        Assert.Equal(new Vector3(1, 2, 3), createdAt);
        // Even a search that includes inactive objects must leave out the prototype.
        Assert.Equal([instance], Scene.FindAll<Probe>(includeInactive: true));
    }

    [Fact]
    public void An_inactive_child_is_created_at_its_first_activation_only()
    {
        using var engine = TestEngine.Start();
        var root = Template.Spawn(() =>
            new SceneObject("Root").Holding(new SceneObject("Child").With(new Probe(calls)).Inactive())
        );
        // FindChild reaches the inactive child, while GetInChildren below passes over it.
        var child = root.Transform.FindChild("Child")!.SceneObject;
        Assert.Empty(calls);
        Assert.Null(root.GetInChildren<Probe>());

        child.IsActive = true;
        // Toggling the root disables and enables the child through its parent, with no second
        // "created".
        root.IsActive = false;
        root.IsActive = true;

        Assert.Equal(["created", "enabled", "disabled", "enabled"], calls);
    }

    [Fact]
    public void Destruction_takes_the_children_except_one_that_a_hook_moves_away()
    {
        using var engine = TestEngine.Start();
        var parent = new SceneObject("Parent").Add(new Probe(calls));
        var lifetime = parent.Lifetime;
        var (lost, saved) = (new SceneObject("Lost", parent.Transform), new SceneObject("Saved", parent.Transform));
        // The child leaves in the last hook of its parent, so children must be collected after
        // that hook has run. For other hooks the call sets the parent it already has.
        parent.After = hook => saved.Transform.SetParent(hook == "destroyed" ? null : parent.Transform);

        parent.SceneObject.Destroy();
        Assert.True(lost.Exists());
        engine.Step();

        Assert.Equal((false, true), (lost.Exists(), saved.IsActiveInScene));
        Assert.True(lifetime.IsCancellationRequested);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_it_leaves()
    {
        using var engine = TestEngine.Start();
        var parent = new SceneObject("Parent").At(10, 0, 0).Scaled(2).Transform;
        var child = new SceneObject("Child", parent).At(0, 0, 1).Transform;
        // The scale of 2 doubles the local offset: (10, 0, 0) + 2 * (0, 0, 1) = (10, 0, 2).
        Placing.AssertNear(new Vector3(10, 0, 2), child.Position);

        parent.LookAt(new Vector3(20, 0, 0));
        // Looking along X turns the child's offset with it, from (0, 0, 2) to (2, 0, 0).
        Placing.AssertNear(new Vector3(12, 0, 0), child.Position);

        child.SetParent(null);
        // Without a parent, local and world values are the same, so the child takes over the world
        // position, direction and doubled scale.
        Placing.AssertNear(new Vector3(12, 0, 0), child.LocalPosition);
        Placing.AssertNear(Vector3.UnitX, child.Forward);
        Placing.AssertNear(new Vector3(2), child.LocalScale);
    }
}
