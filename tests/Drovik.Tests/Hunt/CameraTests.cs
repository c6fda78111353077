/*
 * Tests the camera service and the things drawn in relation to the camera: height against speed,
 * switching between virtual cameras, widgets over world objects and the guide arrow. Each test
 * starts its own Arena game and drives it by holding a direction or stepping frames. Sign stands
 * in for a world object, so that approach and departure can be raised by hand.
 */
namespace Drovik.Tests.Hunt;

using Drovik.Core.Camera;
using Drovik.Structure.DeliveryPlace;
using Kestrix.Engine.Cameras;
using Kestrix.UI;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_rises_with_speed_and_sinks_again_at_a_pace_that_shows_do_not_change()
    {
        // Runs in a fresh game on each call, so the two results differ only through the number of
        // shows beforehand. It also checks that eight seconds without input bring the camera back
        // to its configured distance.
        static float HeightGainedAfter(int shows)
        {
            using var game = Arena.Start();
            var camera = game.Service<ICameraService>();
            for (var i = 0; i < shows; i++)
            {
                camera.FocusPlayer(game.Creature);
            }

            game.Hold(Vector2.UnitY, seconds: 1);
            // The configured distance is the resting height, so the difference is what one second
            // of movement added.
            var gained = camera.MainVirtualCamera.FollowOffset.Y - camera.CameraConfig.Distance;
            game.Run(8);
            Assert.Equal(camera.CameraConfig.Distance, camera.MainVirtualCamera.FollowOffset.Y, 0.01f);
            return gained;
        }

        var usual = HeightGainedAfter(shows: 0);

        // Guards the comparison below, which would also hold if the camera never rose at all.
        Assert.True(usual > 0.5f);
        // Compared without tolerance: a show that left an additional height update behind would
        // make the camera rise faster and change the figure.
        Assert.Equal(usual, HeightGainedAfter(shows: 3));
    }

    [Fact]
    public void Exactly_one_camera_is_live_during_a_show_and_after_it()
    {
        // Single with a predicate fails on no match as well as on several, so each call checks the
        // count and returns the camera.
        static VirtualCamera Live() => Assert.Single(Scene.FindAll<VirtualCamera>(), camera => camera.IsEnabled);
        using var game = Arena.Start();
        var camera = game.Service<ICameraService>();
        var show = Scene.FindAll<VirtualCamera>().Last(other => other != camera.MainVirtualCamera);

        camera.CameraGoLive(show, CameraState.Quest);
        Assert.Same(show, Live());

        camera.FocusPlayer(game.Creature);
        Assert.Same(camera.MainVirtualCamera, Live());
    }

    [Fact]
    public void A_world_object_has_one_widget_from_the_approach_until_the_creature_moves_away()
    {
        using var game = Arena.Start();
        var sign = new Sign(game.HomeNest.Transform);
        game.Service<ICameraService>().RegisterWorldUiObject(sign);

        // Approaching twice without leaving must not create a second widget.
        sign.Approach();
        sign.Approach();
        var widget = Assert.Single(sign.Widgets);
        // The widget has to sit at the nest's projected screen height, within half a unit.
        Assert.Equal(Camera.Main!.WorldToScreen(game.HomeNest.Position).Y, widget.Transform.Position.Y, 0.5f);

        sign.MoveAway();
        // The removal is checked one frame later, both through the callback and on the widget
        // itself.
        game.Step();
        Assert.Empty(sign.Widgets);
        Assert.False(widget.Exists());
    }

    [Fact]
    public void The_guide_arrow_floats_between_the_creature_and_the_home_nest()
    {
        using var game = Arena.Start();
        // Moves the creature away from its starting point first, so the arrow has to follow a
        // changed direction.
        game.Hold(Vector2.One, seconds: 1);

        var arrow = Scene.Find<NearestDeliveryPlace>()!;
        var towardsNest = Vector3.Normalize(game.HomeNest.Position - game.Creature.Actor.Position);

        Assert.True(
            Vector3.Distance(game.Creature.Actor.Position + towardsNest * arrow.Distance, arrow.Transform.Position)
                < 0.01f
        );
        // For unit vectors a dot product above 0.999 means the arrow points within about 2.6
        // degrees of the nest.
        Assert.True(Vector3.Dot(towardsNest, arrow.Transform.Forward) > 0.999f);
    }

    /// <summary>
    /// Widgets holds what the service has created and not yet destroyed, because the two callbacks
    /// add and remove entries.
    /// </summary>
    private sealed class Sign(Transform place) : IProximityWorldUiPlaceable
    {
        public event Action<IProximityWorldUiPlaceable>? OnPlayerApproached;

        public event Action<IProximityWorldUiPlaceable>? OnPlayerMovedAway;

        public List<UIFollowTransform> Widgets { get; } = [];

        public UIFollowTransform UiObject { get; } =
            Template.Of<UIFollowTransform>(() => new SceneObject("Sign").With(new UIFollowTransform()));

        public Transform TransformObject => place;

        public void Approach() => OnPlayerApproached?.Invoke(this);

        public void MoveAway() => OnPlayerMovedAway?.Invoke(this);

        public void OnWorldUiCreated(UIFollowTransform widget) => Widgets.Add(widget);

        public void OnWorldUiDestroyed(UIFollowTransform widget) => Widgets.Remove(widget);
    }
}
