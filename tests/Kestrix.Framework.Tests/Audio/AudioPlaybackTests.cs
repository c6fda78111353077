/*
 * Checks the life of an AudioHandler from Orlune.Instance.Play through loading, fading, pausing
 * and stopping to its disposal and reuse. Each test starts an engine, plays configs built by
 * Sounds and advances time by hand. Watch records a handler's events, while Listen names the clips
 * playing in each second. A clip that is still loading starts in a later step, so events that are
 * watched right after Play still include its start.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Orlune;

public sealed class AudioPlaybackTests
{
    [Fact]
    public void Sounds_share_the_load_of_their_clip_and_leave_clean_handlers_behind()
    {
        using var engine = TestEngine.Start();
        var sound = Sounds.Unloaded("a");
        var first = Orlune.Instance.Play(sound);
        var events = first.Watch();
        Orlune.Instance.Play(sound);
        // Muting does not stop the source, so the muted sound still shows up as the second "a" in
        // the first second.
        first.Mute();

        Assert.Equal("aa,", engine.Listen(2));
        Assert.Equal(["play", "finished", "dispose"], events);

        // The disposed handler comes back for the next sound with its mute cleared. Its old
        // listeners are gone too, so the count stays at 3 even after Stop.
        var reused = Orlune.Instance.Play(sound);
        Assert.Same(first, reused);
        Assert.True(reused is { IsPlaying: true, IsMuted: false });
        reused.Stop();
        Assert.Equal(3, events.Count);
    }

    [Fact]
    public void Every_handler_of_a_clip_that_fails_to_load_finishes()
    {
        using var engine = TestEngine.Start();
        var sound = Sounds.Unloaded("a", exists: false);
        List<string>[] events = [Orlune.Instance.Play(sound).Watch(), Orlune.Instance.Play(sound).Watch()];

        // No clip is registered under the key, so the load fails during these steps. Both waiting
        // handlers must still run through their events and leave the scene.
        engine.Step(4);

        engine.Log.Expect(LogLevel.Error, "Asset not found");
        Assert.All(events, each => Assert.Equal(["play", "finished", "dispose"], each));
        Assert.Empty(Scene.FindAll<AudioHandler>());
    }

    /// <summary>
    /// The fade runs only when allowFading is set, and the end of the clip cuts it short: a fade of
    /// 9 seconds on a clip of 3 lasts 3. Even then the sound reports stop and not finished.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 0)]
    [InlineData(1, true, 1)]
    [InlineData(9, true, 3)]
    public void A_stopped_sound_never_counts_as_finished(float fadeTime, bool allowFading, float lastsSeconds)
    {
        using var engine = TestEngine.Start();
        var handler = Orlune.Instance.Play(Sounds.Loaded("a", seconds: 3), allowFading: allowFading);
        // The clip is already loaded, so it started inside Play and its play event is not in this
        // list.
        var events = handler.Watch();

        handler.Stop(fadeTime);
        engine.RunUntil(() => events.Count > 0);

        Assert.Equal(["stop", "dispose"], events);
        Assert.Equal(lastsSeconds, Time.Elapsed, 0.1);
    }

    [Fact]
    public void A_sound_fades_in_and_fades_out_before_its_clip_ends()
    {
        using var engine = TestEngine.Start();
        var settings = new AudioSettings
        {
            Volume = 0.8f,
            FadeInDuration = 2,
            FadeOutDuration = 2,
        };
        var handler = Orlune.Instance.Play(Sounds.Loaded("a", seconds: 6), settings);

        // Each entry is checked and then followed by one second. The fade-in passes 0.4 at second
        // 1, and the fade-out starts at 6 - 2 = 4 and is halfway at second 5.
        Assert.All(
            [0f, 0.4f, 0.8f, 0.8f, 0.8f, 0.4f],
            volume =>
            {
                Assert.Equal(volume, handler.Volume(), 0.03);
                engine.Run(1);
            }
        );
    }

    [Fact]
    public void A_loop_keeps_its_volume_past_the_end_of_its_clip()
    {
        using var engine = TestEngine.Start();
        var handler = Orlune.Instance.Play(Sounds.Loaded("a"), new() { Loop = true, FadeOutDuration = 0.2f });

        // The clip lasts 1 second, so this passes its end twice. A fade-out tied to that end would
        // have lowered the volume.
        engine.Run(2.5);

        Assert.Equal((true, 1), (handler.IsPlaying, handler.Volume()));
    }

    [Fact]
    public void A_stop_overrules_the_fade_in_even_of_a_clip_that_is_still_loading()
    {
        using var engine = TestEngine.Start();
        // Looping rules out the natural end of the clip as the reason for silence, and the sample
        // at 0.5 seconds lies beyond the 0.2 second fade-out.
        var settings = new AudioSettings
        {
            FadeInDuration = 5,
            FadeOutDuration = 0.2f,
            Loop = true,
        };

        Orlune.Instance.Play(Sounds.Loaded("a"), settings).Stop();
        Orlune.Instance.Play(Sounds.Unloaded("b"), settings).Stop();

        Assert.Equal("", engine.Listen(1));
        Assert.Empty(Scene.FindAll<AudioHandler>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paused_sound_keeps_its_handler_and_then_plays_to_its_end(bool isLoaded)
    {
        using var engine = TestEngine.Start();
        var handler = Orlune.Instance.Play(isLoaded ? Sounds.Loaded("a") : Sounds.Unloaded("a"));

        handler.Pause();
        // The pause outlasts the 1 second clip, so a handler that counted paused time would be
        // released before UnPause.
        Assert.Equal(",", engine.Listen(2));
        handler.UnPause();

        Assert.Equal("a,", engine.Listen(2));
        Assert.False(handler.IsInitialized);
    }

    [Fact]
    public void A_sound_follows_its_parent_and_outlives_it()
    {
        using var engine = TestEngine.Start();
        var parent = new SceneObject("Parent");
        var handler = Orlune.Instance.Play(parent.Transform, Sounds.Loaded("a"));

        // The parent moves and is destroyed before the engine steps again, yet the handler must
        // end up at the new position and keep playing.
        parent.At(1, 2, 3).Destroy();
        engine.Step(3);

        Assert.Equal(new Vector3(1, 2, 3), handler.Position);
        Assert.True(handler.IsPlaying);
    }

    [Theory]
    [InlineData(AudioGroupPlayMode.Sequential, "a,,,|b,,,")]
    [InlineData(AudioGroupPlayMode.SequentialChained, "a,b,c,|a,b,c,")]
    [InlineData(AudioGroupPlayMode.Random, "b,,,|b,,,")]
    [InlineData(AudioGroupPlayMode.Simultaneous, "abc,,,|abc,,,")]
    public void A_group_plays_by_its_mode_and_where_it_is_asked_to(AudioGroupPlayMode mode, string expected)
    {
        using var engine = TestEngine.Start();
        var group = Sounds.Group(mode, "abc");
        // Only b is given a weight here, which is why Random picks it both times. Sequential moves
        // on by one sound per Play, while SequentialChained runs through the whole list each time.
        group.Audios[1].WeightField = 1;

        Assert.All(group.Play(Vector3.One), handler => Assert.Equal(Vector3.One, handler.Position));
        var firstTime = engine.Listen(4);
        group.Play();

        Assert.Equal(expected, $"{firstTime}|{engine.Listen(4)}");
    }
}
