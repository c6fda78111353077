/*
 * Checks the playback state of `AudioSource` and the loudness that `Soundscape` gives it, without
 * producing any sound. Playheads advance with the engine's simulated time, so positions can be
 * predicted from the pitch and the seconds run.
 */
namespace Kestrix.Engine.Tests.Audio;

using Kestrix.Engine.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// The fill callback fails the test, which proves that playing alone never asks for the
    /// samples.
    /// </summary>
    private static readonly AudioClip TwoSeconds = new("Tone", 2, _ => Assert.Fail("Nobody is listening."));

    [Theory]
    [InlineData(1, false, true, 1.5)]
    [InlineData(2, false, false, 0)]
    [InlineData(2, true, true, 1)]
    public void The_playhead_follows_the_pitch_whatever_the_time_scale(float pitch, bool loop, bool plays, double time)
    {
        using var engine = TestEngine.Start();
        var source = new SceneObject("Sound").Add(
            new AudioSource
            {
                Clip = TwoSeconds,
                Pitch = pitch,
                Loop = loop,
            }
        );
        Time.Scale = 0;

        engine.Run(1.5);

        Assert.Equal(plays, source.IsPlaying);
        // Pitch 2 covers 3 seconds of the clip in 1.5: without a loop it has ended and reads 0,
        // with one it is at 3 - 2 = 1.
        Assert.Equal(time, source.Time, tolerance: 0.001);
    }

    [Fact]
    public void Unpausing_continues_a_paused_sound_but_not_a_deactivated_one()
    {
        using var engine = TestEngine.Start();
        // Must not play when enabled, or the reactivation below would start the sound by itself.
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = TwoSeconds, PlaysWhenEnabled = false });
        source.Play();
        source.Pause();
        engine.Run(3);
        source.UnPause();
        engine.Run(1);
        Assert.Equal(1, source.Time, tolerance: 0.001);

        source.Pause();
        source.SceneObject.IsActive = false;
        source.SceneObject.IsActive = true;
        source.UnPause();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(0, 4, 0.5, 0.5)]
    [InlineData(1, 0, 0.5, 0.5)]
    [InlineData(1, 4, 0, 0.125)]
    [InlineData(1, -100, 0.05, 0)]
    public void A_placed_sound_is_heard_from_its_side_and_distance(float blend, float x, float left, float right)
    {
        using var engine = TestEngine.Start();
        new SceneObject("Ears").Add<AudioListener>();
        var source = new AudioSource
        {
            MixerGroup = new MixerGroup { Volume = 0.5f },
            SpatialBlend = blend,
            MaxDistance = 10,
        };
        new SceneObject("Sound").At(x, 0, 0).Add(source);

        // Unblended, the position is ignored and the group's 0.5 remains. At distance 4 the result
        // is 0.5 / 4 = 0.125 on the right; at 100 the distance counts as `MaxDistance`, giving 0.5
        // / 10 = 0.05 on the left.
        Assert.Equal(new Vector2(left, right), Soundscape.LoudnessOf(source));
    }
}
