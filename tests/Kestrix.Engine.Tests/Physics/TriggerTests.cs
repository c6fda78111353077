namespace Kestrix.Engine.Tests.Physics;

using Kestrix.Engine.Navigation;
using Kestrix.Engine.Physics;

public sealed class TriggerTests
{
    private const double OneFixedStep = 0.0201;

    [Fact]
    public void Bodies_enter_stay_and_exit_oldest_first_and_only_on_the_layers_seen()
    {
        using var test = TestEngine.Start();
        var listener = Listen(new SphereCollider { Radius = 6, Sees = LayerSet.Of(default(Layer)) });
        var first = new CharacterBody().At(5, 0, name: "first");
        new BoxCollider { Size = new Vector3(100, 1, 1) }.At(-52, 0, name: "wall");
        new SphereCollider().At(0, 0).SceneObject.Layer = new Layer("Ghost");
        new SphereCollider { IsTrigger = true }.At(0, 0);

        Assert.Equal("+first +wall", listener.Hear(test));
        Assert.Equal("=first =wall", listener.Hear(test));
        first.Move(new Vector3(2, 0, 0));
        Assert.Equal("-first =wall", listener.Hear(test));
    }

    [Theory]
    [InlineData("sphere", 0, 3.4f, true)]
    [InlineData("sphere", 2.6f, 2.6f, false)]
    [InlineData("capsule", 3.4f, 0, true)]
    [InlineData("capsule", 3.6f, 0, false)]
    [InlineData("box", 4, -4, true)]
    [InlineData("box", 4.8f, -4.8f, false)]
    [InlineData("box", 2, 2, false)]
    public void Shapes_follow_scale_and_rotation(string shape, float x, float z, bool isInside)
    {
        using var test = TestEngine.Start();
        var listener = Listen(
            shape switch
            {
                "sphere" => new SphereCollider { Radius = 1 },
                "capsule" => new CapsuleCollider { Radius = 1 },
                _ => new BoxCollider { Size = new Vector3(4, 1, 1) },
            }
        );
        new CapsuleCollider().At(x, z, name: "body");
        Assert.Equal("", listener.Hear(test));

        listener.Transform.LocalScale = new Vector3(3, 1, 3);
        listener.Transform.Rotation = Rotations.Euler(0, 45, 0);

        Assert.Equal(isInside ? "+body" : "", listener.Hear(test));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Deactivating_raises_no_exit_and_activating_enters_afresh(bool switchesBody, bool stepsBetween)
    {
        using var test = TestEngine.Start();
        var listener = Listen(new SphereCollider());
        var body = new CapsuleCollider().At(0, 0, name: "body");
        var switched = switchesBody ? body.SceneObject : listener.SceneObject;
        listener.Hear(test);

        switched.IsActive = false;
        Assert.Equal("", stepsBetween ? listener.Hear(test) : "");
        switched.IsActive = true;

        Assert.Equal("+body", listener.Hear(test));
    }

    [Fact]
    public void A_body_at_rest_is_found_wherever_a_move_of_its_own_or_its_parent_or_a_new_layer_takes_it()
    {
        using var test = TestEngine.Start();
        var listener = Listen(new SphereCollider { Sees = LayerSet.Of(default(Layer)) });
        var holder = new SceneObject("Holder").Transform;
        var body = new SceneObject("body", holder).Add(new SphereCollider());
        var (aside, ghost) = (new Vector3(10, 0, 0), new Layer("Ghost"));

        // Each starts from the body alone and unseen, and leaves it so.
        (string Change, Action Prepare, Action In, Action Out)[] changes =
        [
            (
                "its position",
                () => { },
                () => body.Transform.LocalPosition = Vector3.Zero,
                () => body.Transform.LocalPosition = aside
            ),
            ("its parent", () => { }, () => holder.Position = -aside, () => holder.Position = Vector3.Zero),
            (
                "its parent's scale",
                () => { },
                () => holder.LocalScale = new Vector3(0.01f),
                () => holder.LocalScale = Vector3.One
            ),
            (
                "its own scale",
                () => { },
                () => body.Transform.LocalScale = new Vector3(40),
                () => body.Transform.LocalScale = Vector3.One
            ),
            (
                "its layer",
                () => (body.Transform.LocalPosition, body.SceneObject.Layer) = (Vector3.Zero, ghost),
                () => body.SceneObject.Layer = default,
                () => body.SceneObject.Layer = ghost
            ),
        ];
        foreach (var (change, prepare, into, outOf) in changes)
        {
            body.Transform.LocalPosition = aside;
            prepare();
            List<string> heard = [listener.Hear(test), listener.Hear(test)];
            into();
            heard.AddRange([listener.Hear(test), listener.Hear(test)]);
            outOf();
            heard.Add(listener.Hear(test));
            Assert.True(
                heard.SequenceEqual(["", "", "+body", "=body", "-body"]),
                $"{change}: {string.Join(", ", heard)}"
            );
        }
    }

    [Fact]
    public void A_listener_may_throw_or_remove_a_body_that_is_still_to_be_reported()
    {
        using var test = TestEngine.Start();
        var listener = Listen(new SphereCollider());
        new SphereCollider().At(0, 0, name: "a");
        var removed = new SphereCollider().At(0, 0, name: "b");
        new SphereCollider().At(0, 0, name: "c");
        listener.Entered = () =>
        {
            listener.Entered = null;
            removed.SceneObject.IsActive = false;
            throw new InvalidOperationException("Clumsy");
        };

        Assert.Equal("+a +c", listener.Hear(test));
        test.Log.Expect(LogLevel.Exception, "Clumsy");
    }

    private static Listener Listen(Collider trigger)
    {
        trigger.IsTrigger = true;
        return trigger.At(0, 0).SceneObject.Add<Listener>();
    }

    private sealed class Listener : Component, ITriggerListener
    {
        private readonly List<string> heard = [];

        public Action? Entered { get; set; }

        public string Hear(TestEngine test)
        {
            heard.Clear();
            test.Step(secondsEach: OneFixedStep);
            return string.Join(' ', heard);
        }

        public void WhenTriggerEntered(Collider body)
        {
            heard.Add($"+{body.SceneObject}");
            Entered?.Invoke();
        }

        public void WhenTriggerStayed(Collider body) => heard.Add($"={body.SceneObject}");

        public void WhenTriggerExited(Collider body) => heard.Add($"-{body.SceneObject}");
    }
}
