/*
 * Runs the follow, look-at and touch ray components inside a test engine. A test spawns a
 * component, moves its target or sends pointer events, steps the engine where a frame is needed,
 * and reads the resulting transform or the recorded hits. Spawn and Place build the scene objects,
 * so the engine has to be started before they are called. Positions are compared through
 * AssertNear, which allows for rounding.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Engine.Cameras;
using Kestrix.Engine.Physics;
using static ScreenToWorldInfo;

public sealed class SceneComponentTests
{
    [Fact]
    public void A_follower_waits_for_its_threshold_and_adds_its_offsets()
    {
        using var engine = TestEngine.Start();
        var target = Place(Vector3.Zero);
        var follower = Spawn(
            new FollowTransform
            {
                Target = target,
                FollowPosition = true,
                DeltaPositionThreshold = 2,
            }
        );

        target.Position = Vector3.UnitX;
        engine.Step();
        // The target has moved 1, less than the threshold of 2, so the follower stays.
        AssertNear(Vector3.Zero, follower.Transform.Position);

        target.Position = 2 * Vector3.UnitX;
        engine.Step();
        // A distance equal to the threshold is enough to move.
        AssertNear(target.Position, follower.Transform.Position);

        target.Rotation = Rotations.Euler(0, 90, 0);
        (follower.FollowRotation, follower.DeltaPositionThreshold) = (true, 0);
        (follower.RotationOffset, follower.RotationOffsetRelativeTo) = (new(90, 0, 0), Space.Local);
        (follower.PositionOffset, follower.PositionOffsetRelativeTo) = (Vector3.UnitZ, Space.Local);
        engine.Step(2);
        // The follower's rotation is the target's quarter turn about y combined with the local
        // quarter turn about x, which points its z axis straight down. The local offset (0, 0, 1)
        // thus becomes (0, -1, 0), added to the target at (2, 0, 0).
        AssertNear(new(2, -1, 0), follower.Transform.Position);
    }

    [Fact]
    public void A_follower_that_gets_its_target_late_starts_from_there()
    {
        using var engine = TestEngine.Start();
        var follower = Spawn(new FollowTransform { FollowPosition = true, DeltaPositionThreshold = 2 });
        follower.Transform.Position = 10 * Vector3.UnitX;

        // The gap is 1, below the threshold of 2, yet the follower must still move: the threshold
        // applies to later movement of the target, not to the first placement.
        follower.Target = Place(11 * Vector3.UnitX);
        engine.Step();

        AssertNear(follower.Target.Position, follower.Transform.Position);
    }

    [Fact]
    public void A_smooth_follower_covers_its_share_of_the_way_in_a_frame()
    {
        using var engine = TestEngine.Start();
        var target = Place(Vector3.Zero);
        var follower = Spawn(
            new FollowTransform
            {
                Target = target,
                FollowPosition = true,
                SmoothPosition = true,
            }
        );

        target.Position = 10 * Vector3.UnitX;
        engine.Step(secondsEach: 0.1);

        // One frame of 0.1 seconds covers a tenth of the 10 units, which leaves the follower at x
        // = 1.
        AssertNear(Vector3.UnitX, follower.Transform.Position);
    }

    /// <summary>
    /// The target lies at (1, 1, 0) from the origin, so facing it means a yaw of 90 and a pitch of
    /// 315, 45 degrees upwards. Facing away is the opposite direction, 45 and 270; keeping Y leaves
    /// the yaw at 0; the Forward axis adds a roll of 90.
    /// </summary>
    [Theory]
    [InlineData(LookAt.LookAxis.Up, 0, false, 315, 90, 0)]
    [InlineData(LookAt.LookAxis.Up, 0, true, 45, 270, 0)]
    [InlineData(LookAt.LookAxis.Up, (int)LookAt.LookConstraint.Y, false, 315, 0, 0)]
    [InlineData(LookAt.LookAxis.Forward, 0, false, 315, 90, 90)]
    public void A_looker_turns_about_its_free_axes(LookAt.LookAxis up, int kept, bool away, float x, float y, float z)
    {
        using var engine = TestEngine.Start();

        var looker = Spawn(
            new LookAt
            {
                Target = Place(new(1, 1, 0)),
                Axis = up,
                Constraint = (LookAt.LookConstraint)kept,
                ReverseFace = away,
                UpdateCycle = true,
            }
        );

        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.Equal(1, Math.Abs(Quaternion.Dot(Rotations.Euler(x, y, z), looker.Transform.Rotation)), 1e-5);
    }

    /// <summary>
    /// whileHeld counts the hits after the press and one frame, inAll those after the release as
    /// well. PointerMove has 2 and then 3; the PointerDown row has its hit with the release, the
    /// PointerUp row while the pointer is held.
    /// </summary>
    [Theory]
    [InlineData(Mode.Physics3D, EventTriggerType.PointerMove, 2, 3)]
    [InlineData(Mode.Physics3D, EventTriggerType.PointerDown, 0, 1)]
    [InlineData(Mode.Physics2D, EventTriggerType.PointerUp, 1, 1)]
    public void Touches_cast_rays_as_the_trigger_says(Mode mode, EventTriggerType trigger, int whileHeld, int inAll)
    {
        using var engine = TestEngine.Start();
        Component solid = mode == Mode.Physics3D ? Spawn(new SphereCollider()) : Spawn(new FlatCollider());
        solid.Transform.Position = 10 * Vector3.UnitZ;
        var info = Spawn(
            new ScreenToWorldInfo
            {
                Camera = Spawn(new Camera()),
                RayCastMode = mode,
                EventTrigger = trigger,
            }
        );
        List<Mode> hits = [];
        info.On3DHit += _ => hits.Add(Mode.Physics3D);
        info.On2DHit += _ => hits.Add(Mode.Physics2D);
        // The collider stands 10 units along z in front of the camera, so a ray through the middle
        // of the display strikes it.
        var centre = Display.DefaultSize / 2;

        engine.Point(PointerPhase.Down, centre);
        engine.Step();
        Assert.Equal(whileHeld, hits.Count);
        engine.Point(PointerPhase.Up, centre);
        Assert.Same(solid.Transform, info.Transform);
        Assert.True(info.HasSomething);

        // With no layer in the mask the ray misses; that must clear the previous result and raise
        // no hit event, so the final count stays at inAll.
        info.CullingMask = LayerSet.Of();
        info.LaunchRay(centre);
        Assert.False(info.HasSomething);
        Assert.Equal(Enumerable.Repeat(mode, inAll), hits);
    }

    private static T Spawn<T>(T component)
        where T : Component => Template.Spawn(() => new SceneObject(typeof(T).Name).With(component)).Require<T>();

    private static Transform Place(Vector3 position)
    {
        var place = Template.Spawn(() => new SceneObject("Place")).Transform;
        place.Position = position;
        return place;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.IsSimilar(actual, 1e-4f), $"{actual} is not {expected}");
}
