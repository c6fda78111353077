/*
 * Checks when renderers report their visibility, and what reaches a draw list from meshes,
 * particles and chains. Stepping the engine does not draw; a test draws by creating a Picture, a
 * DrawList that keeps the instances it is given. Picture looks through the scene's camera, so
 * AddCamera has to come first. The camera stands at z = -20 and sees the origin, which is why
 * moving something by 100 along x takes it out of view.
 */
namespace Kestrix.Engine.Tests.Rendering;

using Kestrix.Engine.Cameras;
using Kestrix.Engine.Rendering;

public sealed class RendererTests
{
    private static readonly Model Crate = new(m => m.Box(Color.White, 1, 1, 1));

    [Fact]
    public void Visibility_is_right_at_once_and_each_change_is_reported_once()
    {
        using var test = TestEngine.Start();
        var camera = AddCamera();
        var crate = new SceneObject("Crate").Add(new MeshRenderer(Crate));
        List<bool> reports = [];
        crate.VisibilityChanged += reports.Add;
        Assert.True(crate.IsVisible);

        // Out of view again before any frame: whoever has just read "visible" must still hear of it.
        crate.Transform.Position = new Vector3(100, 0, 0);
        // Two frames after each change, so that a change reported again in the second one would
        // show up in the list.
        test.Step(2);
        camera.Transform.Position += new Vector3(100, 0, 0);
        test.Step(2);
        crate.SceneObject.IsActive = false;
        test.Step(2);
        crate.SceneObject.IsActive = true;
        test.Step(2);

        Assert.Equal([false, true, false, true], reports);
    }

    [Fact]
    public void A_renderer_seen_at_rest_hears_of_whatever_takes_it_out_of_view_and_back()
    {
        using var test = TestEngine.Start();
        AddCamera();
        var (holder, aside) = (new SceneObject("Holder").Transform, new SceneObject("Aside").At(100, 0, 0).Transform);
        var faraway = new Model(m => m.Add(Crate).At(100, 0, 0));
        var crate = new SceneObject("Crate", holder).Add(new MeshRenderer(Crate));
        List<bool> reports = [];
        crate.VisibilityChanged += reports.Add;
        // Lets the first sighting be reported and then drops it, so that each round below starts
        // from an empty list with the crate in view.
        test.Step();
        reports.Clear();

        (string Change, Action Away, Action Back)[] changes =
        [
            ("its parent moved", () => holder.Position = new Vector3(100, 0, 0), () => holder.Position = Vector3.Zero),
            (
                "its own position",
                () => crate.Transform.LocalPosition = Vector3.UnitX * 100,
                () => crate.Transform.LocalPosition = Vector3.Zero
            ),
            (
                "another parent",
                () => crate.Transform.SetParent(aside, false),
                () => crate.Transform.SetParent(holder, false)
            ),
            ("another model", () => crate.Model = faraway, () => crate.Model = Crate),
        ];
        foreach (var (change, away, back) in changes)
        {
            // Brings the crate to rest first, since the case in question is a renderer that has
            // stopped changing.
            test.Step(2);
            away();
            test.Step(2);
            back();
            test.Step(2);
            Assert.True(reports.SequenceEqual([false, true]), $"{change}: {string.Join(", ", reports)}");
            reports.Clear();
        }
    }

    [Fact]
    public void Scenery_is_not_built_until_it_is_drawn_and_only_what_is_in_view_is_listed()
    {
        using var test = TestEngine.Start();
        AddCamera();
        var builds = 0;
        // The counter goes up each time the model is composed, which makes a build visible from
        // outside.
        var scenery = new Model(m => m.Add(Crate).Scaled(++builds));
        new SceneObject("Near").Add(new MeshRenderer(scenery));
        new SceneObject("Behind").At(0, 0, -40).Add(new MeshRenderer(scenery));

        test.Step(2);
        // The near renderer is in view for both frames, yet being visible must not be enough to
        // build the mesh.
        Assert.Equal(0, builds);

        // The second object is at z = -40, behind the camera, so the single instance is the one at
        // the origin.
        Assert.Equal(Vector3.Zero, Assert.Single(new Picture().Instances).Pose.Translation);
        // Both renderers share the model, so even one build for each of them would be noticed
        // here.
        Assert.Equal(1, builds);
    }

    [Fact]
    public void A_burst_reports_its_stop_once_and_plays_again_where_it_is_next_enabled()
    {
        using var test = TestEngine.Start();
        AddCamera();
        var emitter = new SceneObject("Confetti").Add(
            new ParticleEmitter
            {
                Burst = 5,
                Seconds = 1,
                Radius = 0,
            }
        );
        var stops = 0;
        emitter.Stopped += () => stops++;

        test.Run(0.5);
        Assert.Equal(0, stops);
        test.Run(1);
        // 1.5 seconds have gone by, past the burst's single second, and the count shows that the
        // stop was not repeated.
        Assert.Equal(1, stops);

        emitter.SceneObject.IsActive = false;
        emitter.SceneObject.IsActive = true;
        // Moved after it is enabled but before the step. The five particles must start from here,
        // so they may not be placed at the moment of enabling.
        emitter.Transform.Position = Vector3.UnitX;
        test.Step();
        Assert.Equal(Enumerable.Repeat(Vector3.UnitX, 5), new Picture().Instances.Select(i => i.Pose.Translation));
    }

    /// <summary>
    /// At distance 0 the tip lies on the chain's root and the length multiplier is 0 as well, so
    /// there is no direction to derive. A division by that length would show up as a position that
    /// is not finite.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void A_chain_reaches_its_tip_however_near_that_is(float distance)
    {
        using var test = TestEngine.Start();
        AddCamera();
        var tip = new SceneObject("Tip").At(distance, 0, 0).Transform;
        var chain = new SceneObject("Chain").Add(new BendingChain { Tip = tip, LengthMultiplier = distance / 2 });
        test.Run(0.5);

        var points = new Picture().LooseSolids.Vertices.ToArray().Select(vertex => vertex.Position).ToList();

        Assert.All(points, point => Assert.True(point.IsFinite()));
        // The last vertex belongs to the tip's end, and may be off its centre by the radius there.
        Assert.InRange(Vector3.Distance(points[^1], tip.Position), 0, chain.TipRadius);
    }

    [Fact]
    public void What_shows_through_cover_is_the_solids_and_chains_below_a_live_seen_through_as_they_were_drawn()
    {
        using var test = TestEngine.Start();
        AddCamera();
        // Of what is below this object, the translucent Glow and the inactive Hidden must be left
        // out. The Bystander is solid and in view but is not below it.
        var creature = new SceneObject("Creature").Add<SeenThrough>();
        var body = new SceneObject("Body", creature.Transform).At(1, 0, 0).Add(new MeshRenderer(Crate));
        new SceneObject("Glow", body.Transform).Add(new MeshRenderer(Crate) { Surface = Surface.Translucent });
        new SceneObject("Arm", body.Transform).Add(new BendingChain());
        new SceneObject("Hidden", creature.Transform).Add(new MeshRenderer(Crate)).SceneObject.IsActive = false;
        new SceneObject("Bystander").At(-1, 0, 0).Add(new MeshRenderer(Crate));
        test.Run(0.5);

        // The ordinary picture is collected first, and the second must then give the chain the
        // very same vertices.
        var (picture, seen) = (new Picture(), new Picture(seenThrough: true));
        Assert.Equal([Vector3.UnitX], seen.Instances.Select(instance => instance.Pose.Translation));
        Assert.Equal(picture.LooseSolids.Vertices.ToArray(), seen.LooseSolids.Vertices.ToArray());

        creature.IsEnabled = false;
        Assert.Empty(new Picture(seenThrough: true).Instances);
    }

    private static Camera AddCamera() => new SceneObject("Camera").At(0, 0, -20).Add<Camera>();

    /// <summary>
    /// Collecting calls Add from within the constructor. That works because the initialiser of
    /// Instances runs before the constructor's body.
    /// </summary>
    private sealed class Picture : DrawList
    {
        public Picture(bool seenThrough = false)
        {
            var view = new Frustum(Scene.Find<Camera>()!.ViewProjection);
            if (seenThrough)
            {
                CollectSeenThrough(view);
            }
            else
            {
                Collect(view, view);
            }
        }

        public List<Instance> Instances { get; } = [];

        protected override void Add(Mesh mesh, Surface surface, in Instance instance, bool castsShadow) =>
            Instances.Add(instance);
    }
}
