/*
 * Checks the pooling of scene objects, made from a template, and of plain objects, made by
 * constructor. Pool.Instantiate and Pool.Construct hand out a spare if there is one and otherwise
 * make a new instance; Pool.Destroy takes a scene object back instead of destroying it. Actor
 * records the callbacks it receives, so their order can be compared as text. Pools are reached
 * through static members, so the tests start an engine of their own before using them.
 */
namespace Kestrix.Framework.Tests;

public sealed class PoolTests
{
    /// <summary>
    /// The tests read this repeatedly and rely on getting the same template, since a later take has
    /// to reach the pool made by an earlier one.
    /// </summary>
    private static Actor Prefab => Template.Of<Actor>(Npc);

    [Fact]
    public void Instances_are_numbered_and_reused_in_the_order_of_their_return()
    {
        using var engine = TestEngine.Start();
        Actor[] actors = [Pool.Instantiate(Prefab), Pool.Instantiate(Prefab), Pool.Instantiate(Prefab)];

        Pool.Destroy(actors[1]);
        Pool.Destroy(actors[0].SceneObject);

        // Number 1 was returned first and is taken first, then 0; with no spare left, a new
        // instance gets number 3. Taking and returning by component or by scene object uses the
        // same pool.
        Assert.Equal(["Npc # 1", "Npc # 0", "Npc # 3"], actors.Select(_ => Pool.Instantiate(Prefab.SceneObject).Name));
    }

    [Fact]
    public void Components_hear_of_each_take_once_placed_and_of_each_return()
    {
        using var engine = TestEngine.Start();
        var parent = new SceneObject("Parent").At(100, 0, 0).Transform;

        var actor = Pool.Instantiate(Prefab, new Vector3(3, 0, 0), Quaternion.Identity);
        Pool.Destroy(actor);
        Pool.Instantiate(Prefab, parent);
        Pool.Destroy(actor);
        // A second return of the same instance still calls OnRecycle but logs a warning, and the
        // pool must not list the instance twice.
        Pool.Destroy(actor);

        Assert.Equal(
            "construct, at 3, create, at 3, recycle, create, at 3 in Parent, recycle, recycle",
            string.Join(", ", actor.Calls)
        );
        // A returned instance is switched off and detached from its parent.
        Assert.Equal((false, null), (actor.SceneObject.IsActive, actor.Transform.Parent));
        Assert.Single(Pool.GetPool(actor.SceneObject)!.InactiveInstances);
        engine.Log.Expect(LogLevel.Warning, "ActiveInstance does not contains the instance.");
    }

    [Fact]
    public void An_instance_destroyed_while_pooled_is_never_handed_out()
    {
        using var engine = TestEngine.Start();
        var actor = Pool.Instantiate(Prefab);
        Pool.Destroy(actor);
        actor.SceneObject.Destroy();
        engine.Step();

        // The destroyed spare must be skipped and a living instance made in its place.
        Assert.True(Pool.Instantiate(Prefab).Exists());
    }

    [Fact]
    public void A_pool_outlives_its_template_only_while_it_has_instances_to_spare()
    {
        using var engine = TestEngine.Start();
        var actor = Pool.Instantiate(Prefab);
        Pool.Destroy(actor);
        Prefab.SceneObject.Destroy();
        engine.Step();

        Assert.Same(actor, Pool.Instantiate(Prefab));
        // The one spare has been handed out and the template is gone, so there is nothing left to
        // copy.
        Assert.Throws<InvalidOperationException>(() => Pool.Instantiate(Prefab));

        // Clearing goes by an instance and destroys it even while it is in use. With the pool
        // gone, the destroyed template is treated as null: an error is logged and null returned.
        Pool.ClearPool(actor);
        engine.Step();
        Assert.False(actor.Exists());
        Assert.Null(Pool.Instantiate(Prefab));
        engine.Log.Expect(LogLevel.Error, "Prefab cant be null.");
    }

    [Fact]
    public void An_object_without_a_pool_is_left_alone()
    {
        using var engine = TestEngine.Start();
        var stranger = new SceneObject("Stranger");

        Pool.Destroy(stranger);
        Pool.Destroy(null);

        // An object that no pool knows is neither destroyed nor switched off.
        Assert.True(stranger.IsActive);
        engine.Log.Expect(LogLevel.Error, "[Pool:Destroy()] -> Instance cant be null.");
    }

    [Fact]
    public void Plain_objects_are_pooled_by_identity_and_made_only_with_a_parameterless_constructor()
    {
        using var engine = TestEngine.Start();
        var (first, second) = (Pool.Construct<Token>(), Pool.Construct<Token>());
        PoolObject<Token>.Instance!.RecycleAllActive();

        // Recycling the active objects returns the newest first, so second is handed out before
        // first.
        Assert.Same(second, Pool.Construct<Token>());
        Assert.Same(first, Pool.Construct<Token>());
        // string has no parameterless constructor, so nothing can be made until FillInstances
        // supplies a spare.
        Assert.Null(Pool.Construct<string>());
        Pool.FillInstances(["spare"]);
        Assert.Equal("spare", Pool.Construct<string>());
    }

    private static SceneObject Npc() => new SceneObject("Npc").With(new Actor());

    /// <summary>
    /// A record without members equals any other of its type, so a pool that compared with Equals
    /// would confuse the two tokens.
    /// </summary>
    private sealed record Token;

    private sealed class Actor : Component, IPoolableGameObject
    {
        public List<string> Calls { get; } = [];

        public void OnConstruct() => Calls.Add("construct");

        public void OnCreate() => Calls.Add("create");

        public void OnRecycle() => Calls.Add("recycle");

        /// <summary>
        /// Forwards to the placed OnCreate, which is why "at 3" follows "construct" as well as
        /// "create" in the recorded calls.
        /// </summary>
        public void OnConstruct(Vector3 position, Quaternion rotation, Transform? parent) =>
            OnCreate(position, rotation, parent);

        public void OnCreate(Vector3 position, Quaternion rotation, Transform? parent) =>
            Calls.Add(parent is null ? $"at {position.X}" : $"at {position.X} in {parent.SceneObject}");
    }
}
