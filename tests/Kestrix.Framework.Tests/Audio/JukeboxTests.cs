/*
 * Checks the order in which a Jukebox plays its tracks and how far its controls reach. Place puts
 * a jukebox with loaded tracks of 1 second each into the scene, so one second of Listen covers one
 * track. Playback begins through AutoStart or an explicit Play.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Orlune;

public sealed class JukeboxTests
{
    [Theory]
    [InlineData(false, true, "a,b,c,a,b")]
    [InlineData(false, false, "a,b,c,,")]
    [InlineData(true, true, "a,a,a,a,a")]
    public void Tracks_follow_each_other(bool repeat, bool circular, string expected)
    {
        using var engine = TestEngine.Start();
        Place(
            "abc",
            new JukeboxConfig
            {
                AutoStart = true,
                Repeat = repeat,
                CircularTracks = circular,
            }
        );

        Assert.Equal(expected, engine.Listen(5));
    }

    /// <summary>
    /// Both modes play every track once per pass. Random repeats its shuffled order in the second
    /// pass, while RandomReSeed draws a new one.
    /// </summary>
    [Theory]
    [InlineData(JukeboxPlayMode.Random, true)]
    [InlineData(JukeboxPlayMode.RandomReSeed, false)]
    public void A_shuffled_pass_plays_every_track_once(JukeboxPlayMode mode, bool keepsOrder)
    {
        using var engine = TestEngine.Start();
        Place("abcdef", new JukeboxConfig { PlayMode = mode }).Play();

        string[] passes = [engine.Listen(6), engine.Listen(6)];

        Assert.All(passes, pass => Assert.Equal("abcdef", string.Concat(pass.Split(',').Order())));
        Assert.Equal(keepsOrder, passes[0] == passes[1]);
    }

    [Fact]
    public void Skipping_wraps_around_and_drops_a_track_that_is_still_loading()
    {
        using var engine = TestEngine.Start();
        var jukebox = Place("abc");
        jukebox.Config.Tracks[0] = Sounds.Unloaded("a");
        jukebox.Play();

        // Prev wraps from the first track to c while a is still loading. The steps leave time for
        // that load to end, and a must not start on top of c.
        jukebox.Prev();
        engine.Step(5);
        Assert.Equal("c", Sounds.Audible);

        jukebox.Next();
        Assert.Equal("a", Sounds.Audible);
    }

    [Fact]
    public void A_track_of_several_sounds_advances_the_list_once()
    {
        using var engine = TestEngine.Start();
        var jukebox = Place("");
        // Both sounds of the first track end together. If each of them advanced the list, c would
        // be skipped.
        jukebox.Config.Tracks =
        [
            Sounds.Group(AudioGroupPlayMode.Simultaneous, "ab"),
            Sounds.Unloaded("c"),
            Sounds.Loaded("d"),
        ];

        jukebox.Play();

        Assert.Equal("ab,c,d", engine.Listen(3));
    }

    [Fact]
    public void The_jukebox_controls_its_track_but_not_the_next_sound_on_the_same_handler()
    {
        using var engine = TestEngine.Start();
        var jukebox = Place("a");
        jukebox.Play();
        jukebox.Mute();
        jukebox.Pause();
        Assert.True(jukebox is { IsMuted: true, IsPaused: true, IsPlaying: false });
        jukebox.UnPause();
        jukebox.Stop();

        // The new sound takes over the handler that the jukebox has just given back, so a jukebox
        // that still held on to it would mute, pause or stop a sound that is not its own.
        var other = Orlune.Instance.Play(Sounds.Loaded("x"));
        jukebox.Mute();
        jukebox.Pause();
        jukebox.Stop();

        Assert.True(other is { IsPlaying: true, IsMuted: false });
        Assert.False(jukebox.IsPlaying);
    }

    private static Jukebox Place(string tracks, JukeboxConfig? config = null)
    {
        config ??= new JukeboxConfig();
        // This overwrites any tracks in the given config. The lambda's explicit return type makes
        // the array one of AudioConfigBase, so an element may later be replaced by a config of
        // another kind.
        config.Tracks = tracks.Select(AudioConfigBase (name) => Sounds.Loaded($"{name}")).ToArray();
        return new SceneObject("Jukebox").Add(new Jukebox { Config = config });
    }
}
