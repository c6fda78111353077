/*
 * Plays constant-level clips through a `Mixer` and inspects the stereo samples it writes. Each
 * test starts a `TestEngine`, adds sources through `Play`, then pulls output with `NextSecond`,
 * which calls `Follow` before `Mix`. The one mixer of a test is kept between calls, so successive
 * buffers continue the same sound.
 */
namespace Kestrix.Desktop.Tests;

using Kestrix.Desktop.Sound;
using Kestrix.Engine.Audio;

public sealed class MixerTests
{
    private const int ClipSamples = AudioClip.SampleRate / 2;

    private static readonly AudioClip Steady = new("Steady", 0.5f, samples => Array.Fill(samples, 0.4f));

    private readonly Mixer mixer = new(clip => clip.Samples);

    [Theory]
    [InlineData(1, false, ClipSamples)]
    [InlineData(2, false, ClipSamples / 2)]
    [InlineData(2, true, AudioClip.SampleRate)]
    public void A_clip_sounds_for_its_length_however_long_the_frame_takes(float pitch, bool loop, int audible)
    {
        using var engine = TestEngine.Start();
        Play(
            new AudioSource
            {
                Clip = Steady,
                Pitch = pitch,
                Loop = loop,
            }
        );

        // At pitch 2 the half-second clip lasts a quarter of a second, hence `ClipSamples / 2`;
        // looped, it fills the whole buffer.
        Assert.Equal(audible, NextSecond().Count(stereo => stereo != Vector2.Zero));
    }

    [Fact]
    public void Sounds_add_up_without_overflowing()
    {
        using var engine = TestEngine.Start();
        Play(new AudioSource { Clip = Steady });
        Play(new AudioSource { Clip = Steady, StereoPan = 1 });
        Play(new AudioSource { Clip = Steady, StereoPan = 1 });

        // Left hears only the centred source, 0.4. Right hears all three, 1.2, which must be held
        // at 1.
        Assert.Equal(new Vector2(0.4f, 1), NextSecond()[0]);
    }

    [Fact]
    public void A_pause_fades_the_sound_out_and_resuming_brings_it_back()
    {
        using var engine = TestEngine.Start();
        Play(new AudioSource { Clip = Steady, Loop = true });
        NextSecond();

        engine.Engine.SetPaused(true);
        var paused = NextSecond();
        engine.Engine.SetPaused(false);

        // The first paused sample is still near full level, so the sound fades instead of being
        // cut off.
        Assert.Equal(0.4, paused[0].X, tolerance: 0.01);
        Assert.Equal(0, paused[^1].X, tolerance: 0.001);
        Assert.Equal(0.4, NextSecond()[^1].X, tolerance: 0.001);
    }

    private static void Play(AudioSource source) => new SceneObject("Sound").Add(source);

    private Vector2[] NextSecond()
    {
        var output = new Vector2[AudioClip.SampleRate];
        mixer.Follow();
        mixer.Mix(output);
        return output;
    }
}
