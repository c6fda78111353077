/*
 * Runs animators, clip players and tweens on simulated time and checks where the moved transforms
 * end up. `TestEngine` advances the frames through `Step`, `Run` and `RunUntil`, so the expected
 * positions follow from clip values, fade lengths and easing. `Figure` builds the animated body
 * that the fading and the allocation test share. Its clips lift the body by constant amounts,
 * which lets a height be read directly as a mix of states.
 */
namespace Kestrix.Engine.Tests.Animation;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.Rendering;

public sealed class AnimationTests
{
    [Fact]
    public void An_animator_fades_to_its_first_flagged_state_and_forgets_flags_when_deactivated()
    {
        using var engine = TestEngine.Start();
        var (animator, body) = Figure();
        engine.Step();

        animator.SetFlag(Animator.FlagId("Walking"), true);
        engine.Run(0.5);
        // Halfway through the one-second fade, half of Walking's lift of 4 is added to the resting
        // height of 1.
        Assert.Equal(1 + 2, body.Position.Y, 2);

        // Interrupted halfway, the fade carries on from the mixed pose.
        animator.SetFlag(Animator.FlagId("Escaping"), true);
        engine.Run(0.5);
        // The new fade starts at the lift of 2 and is halfway to 10, which makes 6. Walking is
        // still flagged, but Escaping was declared earlier and wins.
        Assert.Equal(1 + 6, body.Position.Y, 2);
        engine.Run(1);
        Assert.Equal(1 + 10, body.Position.Y, 2);

        animator.SceneObject.IsActive = false;
        animator.SceneObject.IsActive = true;
        engine.Step();
        // The comparison is exact: with the flags gone, the animator is back in Idle after one
        // step, without a fade from the old pose.
        Assert.Equal(1, body.Position.Y);
    }

    [Fact]
    public void An_animator_poses_only_what_the_camera_sees()
    {
        using var engine = TestEngine.Start();
        var camera = new SceneObject("Camera").At(0, 0, 20).With(new Camera());
        var ball = new MeshRenderer(new Model(model => model.Sphere(Color.White, 1)));
        var body = new SceneObject("Body").With(ball).Transform;
        body.SceneObject.Add(new Animator(Clip.Looping("Idle", 1).Lift(body, _ => 1)) { ShownBy = ball });

        engine.Step(3);
        // From z = 20 the camera looks away from the body, so even the constant lift of 1 must not
        // have been applied.
        Assert.Equal(0, body.Position.Y);

        camera.At(0, 0, -20);
        engine.Step(2);
        Assert.Equal(1, body.Position.Y);
    }

    [Fact]
    public void An_animator_out_of_view_holds_still_and_moves_again_each_time_it_comes_back()
    {
        using var engine = TestEngine.Start();
        var camera = new SceneObject("Camera").At(0, 0, 20).With(new Camera());
        var ball = new MeshRenderer(new Model(model => model.Sphere(Color.White, 1)));
        var body = new SceneObject("Body").With(ball).Transform;
        // The lift equals the clip's time, so any progress of the animation shows in the height.
        var animator = body.SceneObject.Add(new Animator(Clip.Looping("Bob", 1).Lift(body, t => t)) { ShownBy = ball });

        // The second time away, it is also switched off and on again, which enrols it anew while unseen.
        foreach (var isSwitched in new[] { false, true })
        {
            camera.At(0, 0, -20);
            engine.Step(2);
            var seen = body.Position.Y;
            engine.Step(3);
            Assert.NotEqual(seen, body.Position.Y);

            camera.At(0, 0, 20);
            // Runs two steps before the height is noted, so the change of view need not take
            // effect within the first.
            engine.Step(2);
            animator.SceneObject.IsActive = !isSwitched;
            animator.SceneObject.IsActive = true;
            var left = body.Position.Y;
            engine.Step(3);
            Assert.Equal(left, body.Position.Y);
        }
    }

    [Fact]
    public void A_clip_player_plays_to_either_end_and_can_be_posed_at_once()
    {
        using var engine = TestEngine.Start();
        var door = new SceneObject("Door").Transform;
        var player = door.SceneObject.Add(new ClipPlayer(Clip.Once("Open", 1).Yaw(door, t => 90 * t)));

        player.Play();
        engine.Run(0.5);
        Assert.True(player.IsPlaying);
        engine.RunUntil(() => !player.IsPlaying, 0.6);
        // Turned by 90 degrees, the door's forward direction points along x; in general its x is
        // the sine of the angle.
        Assert.Equal(1, door.Forward.X, 4);

        player.Play();
        player.Sample(1 / 3f);
        engine.Step();
        // A third of the clip is 30 degrees, whose sine is 0.5. The sampled pose has to outlast a
        // step, although `Play` was called just before.
        Assert.Equal(0.5, door.Forward.X, 4);

        // Starting at the end with speed -2, the one-second clip runs back to its beginning in
        // half a second, within the 0.6 allowed.
        var state = Assert.IsType<ClipState>(player.StateOf("Open"));
        (state.Speed, state.NormalizedTime) = (-2, 1);
        player.Play("Open");
        engine.RunUntil(() => !player.IsPlaying, 0.6);
        Assert.Equal(0, door.Forward.X, 4);
        Assert.False(player.Play("Shut"));
    }

    [Fact]
    public void A_move_waits_eases_and_completes_unless_its_target_is_destroyed()
    {
        using var engine = TestEngine.Start();
        var (coin, doomed) = (new SceneObject("Coin").Transform, new SceneObject("Doomed").Transform);
        List<Transform> arrived = [];
        Tween.Move(coin, new Vector3(8, 0, 0), 1, delay: 0.5f, onComplete: () => arrived.Add(coin));
        Tween.Move(doomed, Vector3.One, 1, onComplete: () => arrived.Add(doomed));
        // Destroyed before the first step, the target must end its tween without `onComplete`
        // being called.
        doomed.SceneObject.Destroy();

        engine.Run(0.4);
        Assert.Equal(0, coin.Position.X);
        engine.Run(0.6);
        // One second has passed, half of it spent waiting. Halfway through the move the coin is at
        // 6 of 8, where a linear move would be at 4.
        Assert.Equal(6, coin.Position.X, 2);
        engine.Run(1);

        Assert.Equal(8, coin.Position.X);
        Assert.Equal([coin], arrived);
    }

    [Fact]
    public void A_looping_tween_returns_pauses_and_rewinds()
    {
        using var engine = TestEngine.Start();
        var hint = new SceneObject("Hint").At(0, 5, 0);
        var tween = hint.Add(
            new LoopingTween
            {
                MoveBy = new Vector3(0, 4, 0),
                Seconds = 1,
                Easing = Ease.Linear,
            }
        );

        engine.Run(1.25);
        tween.Pause();
        engine.Run(1);
        // After one second the hint is at 9, and a quarter of the way back makes 8. The second
        // spent paused adds nothing.
        Assert.Equal(8, hint.Transform.Position.Y, 2);

        tween.Rewind();
        // Rewinding takes effect at once, before another step is run.
        Assert.Equal(5, hint.Transform.Position.Y);
        tween.Play();
        engine.Run(0.5);
        Assert.Equal(7, hint.Transform.Position.Y, 2);
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        using var engine = TestEngine.Start();
        var (animator, _) = Figure();
        animator.SetFlag(Animator.FlagId("Walking"), true);
        Tween.Move(animator.Transform, Vector3.One, 10);
        // Lets first-time work happen before the measurement, so that only the running cost is
        // counted.
        engine.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            // Toggles the flag every ten frames, so that changes of state and interrupted fades
            // are measured as well, not just a steady pose.
            animator.SetFlag(Animator.FlagId("Walking"), frame % 20 < 10);
            engine.Engine.Step(TestEngine.Frame);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Idle leaves the body at its height of 1. The order of the `When` calls matters, since the
    /// first flagged state wins.
    /// </summary>
    private static (Animator, Transform Body) Figure()
    {
        var root = new SceneObject("Figure").Holding(new SceneObject("Body").At(0, 1, 0).AsTransform(out var body));
        var animator = new Animator(Clip.Looping("Idle", 1)) { FadeSeconds = 1 }
            .When("Escaping", Clip.Looping("Flee", 1).Lift(body, _ => 10))
            .When("Walking", Clip.Looping("Walk", 1).Lift(body, _ => 4));
        return (root.Add(animator), body);
    }
}
