/*
 * Checks which bodies a trigger collider reports to a listener on its own object, and when. Listen
 * sets up the trigger, and each call of Hear runs one frame and returns what that frame reported
 * as one text, with + for entered, = for stayed and - for exited. The texts hold the bodies'
 * names, so they check the order and the absence of reports as well. Hear has to be called once
 * before a stay or an exit can be expected.
 */
namespace Kestrix.Engine.Tests.Physics;

using Kestrix.Engine.Navigation;
using Kestrix.Engine.Physics;

public sealed class TriggerTests
{
    /// <summary>
    /// Used as the length of a frame. The expected texts rest on each such frame giving one round
    /// of reports.
    /// </summary>
    private const double OneFixedStep = 0.0201;

    [Fact]
    public void Bodies_enter_stay_and_exit_oldest_first_and_only_on_the_layers_seen()
    {
        using var test = TestEngine.Start();
        var listener = Listen(new SphereCollider { Radius = 6, Sees = LayerSet.Of(default(Layer)) });
        var first = new CharacterBody().At(5, 0, name: "first");
        // Spans x from -102 to -2, so its centre is far outside the trigger while its end is
        // inside.
        new BoxCollider { Size = new Vector3(100, 1, 1) }.At(-52, 0, name: "wall");
        new SphereCollider().At(0, 0).SceneObject.Layer = new Layer("Ghost");
        // Overlaps the listener's trigger but is a trigger itself, so it must not be reported as a
        // body.
        new SphereCollider { IsTrigger = true }.At(0, 0);

        Assert.Equal("+first +wall", listener.Hear(test));
        Assert.Equal("=first =wall", listener.Hear(test));
        first.Move(new Vector3(2, 0, 0));
        Assert.Equal("-first =wall", listener.Hear(test));
    }

    /// <summary>
    /// With the scale of 3 and the body's own reach of 0.5, round triggers reach 3.5. The box
    /// becomes 12 by 3 and its long axis turns towards (1, -1): (4, -4) is 5.66 along it, within 6,
    /// while (2, 2) is 2.83 across it, beyond 1.5 + 0.5.
    /// </summary>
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
        // All the positions are outside the unscaled shape. This frame also makes the trigger work
        // with that shape before it changes.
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
        // Uses up the first entry, so that a later +body can come only from the switching.
        listener.Hear(test);

        switched.IsActive = false;
        // Without a step between, the switch goes off and on within one frame, and the body must
        // still enter again rather than stay.
        Assert.Equal("", stepsBetween ? listener.Hear(test) : "");
        switched.IsActive = true;

        Assert.Equal("+body", listener.Hear(test));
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
            // Cleared first so that the report of c does not throw as well.
            listener.Entered = null;
            removed.SceneObject.IsActive = false;
            throw new InvalidOperationException("Clumsy");
        };

        // a is noted before its handler throws, b is gone by its turn, and c is still reported.
        // The exception ends up in the log, not in the caller.
        Assert.Equal("+a +c", listener.Hear(test));
        test.Log.Expect(LogLevel.Exception, "Clumsy");
    }

    private static Listener Listen(Collider trigger)
    {
        trigger.IsTrigger = true;
        return trigger.At(0, 0).SceneObject.Add<Listener>();
    }

    /// <summary>
    /// Notes the reports of one frame at a time. The expected texts rely on a SceneObject turning
    /// into its name when formatted.
    /// </summary>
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
