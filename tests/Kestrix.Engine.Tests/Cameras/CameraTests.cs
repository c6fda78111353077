/*
 * Checks how a camera maps between world, screen and clip space, and which camera drives the view
 * when several exist. The first test compares the projections of a single camera, the second the
 * choice of Camera.Main, and the third steps the engine so that a rig cuts to, blends between and
 * follows virtual cameras.
 */
namespace Kestrix.Engine.Tests.Cameras;

using Kestrix.Engine.Cameras;
using static Placing;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_field_of_view_spans_the_shorter_side_and_projections_agree(int width, int height)
    {
        using var test = TestEngine.Start();
        Display.Resize(new Vector2(width, height));
        var camera = new SceneObject("Camera").At(3, 20, -14).Turned(50, 20).Add(new Camera { FieldOfView = 90 });
        var corner = camera.Transform.ToWorld(new Vector3(10, 10, 10));

        var pixel = camera.WorldToScreen(corner);
        var clip = Vector4.Transform(corner, camera.ViewProjection);
        var ray = camera.ScreenToRay(pixel.AsVector2());

        // At depth 10 a 90 degree view reaches 10 units from its axis, so the corner lies on the
        // edge of the centred square on the shorter side: 1280 by 720 gives pixel (1000, 720), and
        // 540 by 960 gives (540, 750). The third component is the depth.
        AssertNear(new Vector3((Display.Size + new Vector2(Math.Min(width, height))) / 2, 10), pixel, within: 0.01f);
        // Clip x and y divided by W run from -1 to 1, hence the shift by one and the halving; W
        // itself equals the depth.
        AssertNear(
            pixel,
            new Vector3((clip.AsVector2() / clip.W + Vector2.One) * Display.Size / 2, clip.W),
            within: 0.01f
        );
        AssertNear(corner, ray.PointAt(Vector3.Distance(ray.Origin, corner)));
    }

    [Fact]
    public void A_camera_that_is_disabled_hands_the_view_back()
    {
        using var test = TestEngine.Start();
        var first = new SceneObject("First").Add(new Camera());
        var second = new SceneObject("Second").Add(new Camera());
        Assert.Same(second, Camera.Main);

        second.IsEnabled = false;

        Assert.Same(first, Camera.Main);
    }

    [Fact]
    public void The_rig_cuts_to_the_first_camera_and_blends_without_a_jump_when_interrupted()
    {
        using var test = TestEngine.Start();
        var hero = new SceneObject("Hero").At(5, 0, 5).Transform;
        var rig = new SceneObject("Camera").Add(new CameraRig { BlendSeconds = 1 });
        var follow = new SceneObject("Follow").Add(new VirtualCamera { Follow = hero, LookAt = hero });
        var show = new SceneObject("Show").At(105, 20, -9).Add(new VirtualCamera { IsEnabled = false });

        test.Step();
        AssertNear(hero.Position + follow.FollowOffset, rig.Transform.Position);
        AssertNear(Vector3.Normalize(-follow.FollowOffset), rig.Transform.Forward);

        (follow.IsEnabled, show.IsEnabled) = (false, true);
        test.Run(0.5);
        // Half of the one-second blend from X 5 to X 105 gives 55.
        Assert.Equal(55, rig.Transform.Position.X, 0.1);

        (follow.IsEnabled, show.IsEnabled) = (true, false);
        test.Step();
        // The way back starts from the pose reached so far, so one step barely moves the rig.
        // Starting from the pose of the camera being left would make it jump to 105.
        Assert.Equal(55, rig.Transform.Position.X, 0.1);

        hero.Position = new Vector3(-8, 0, 2);
        test.Run(2);
        AssertNear(hero.Position + follow.FollowOffset, rig.Transform.Position);
    }
}
