/*
 * Plays the track at currentTrackIndex and moves on when its handlers have finished. Play
 * subscribes OnHandlerFinished to each handler; that method advances the index, checks Repeat and
 * CircularTracks, and calls Play again. The other controls act on the handlers in currentHandlers,
 * which drop out by themselves when their sounds end. Stopping a sound raises no OnFinished, so
 * Stop keeps the place in the list.
 */
namespace Kestrix.Orlune;

/// <summary>Plays a list of music tracks one after another, in order or shuffled.</summary>
public sealed class Jukebox : SingletonBehaviour<Jukebox>, IPlayable
{
    public JukeboxConfig Config = null!;

    private readonly LiveHandlers currentHandlers = new();
    /// <summary>
    /// Null until the first shuffled play. It is a copy, so the order in the config stays as
    /// authored.
    /// </summary>
    private List<AudioConfigBase>? randomOrderTracks;
    /// <summary>
    /// A place in Config.Tracks or in randomOrderTracks, depending on the play mode.
    /// </summary>
    private int currentTrackIndex;

    public bool IsMuted => currentHandlers.Any(static handler => handler.IsMuted);

    public bool IsPlaying => currentHandlers.Any(static handler => handler.IsPlaying);

    public bool IsPaused => currentHandlers.Any(static handler => handler.IsPaused);

    public void Play()
    {
        if (Config.Tracks.Length == 0)
        {
            return;
        }

        var track =
            Config.PlayMode == JukeboxPlayMode.Sequential
                ? Config.Tracks[currentTrackIndex]
                : (randomOrderTracks ??= Shuffled())[currentTrackIndex];

        // The old handlers are unsubscribed first, so that their ends no longer move the list on.
        ForgetTrack();
        foreach (var handler in track.Play(allowFading: Config.Transition == JukeboxTransition.Fade))
        {
            currentHandlers.Add(handler);
            handler.OnFinished += OnHandlerFinished;
        }
    }

    public void Next() => Skip(1);

    public void Prev() => Skip(-1);

    public void Stop() => currentHandlers.ForEach(handler => handler.IsPlaying, handler => handler.Stop());

    public void Pause() => currentHandlers.ForEach(handler => handler.IsPlaying, handler => handler.Pause());

    public void UnPause() => currentHandlers.ForEach(handler => handler.IsPaused, handler => handler.UnPause());

    public void Mute() => currentHandlers.ForEach(handler => !handler.IsMuted, handler => handler.Mute());

    public void UnMute() => currentHandlers.ForEach(handler => handler.IsMuted, handler => handler.UnMute());

    protected override void WhenStarted()
    {
        base.WhenStarted();
        if (Config is { AutoStart: true })
        {
            Play();
        }
    }

    /// <summary>
    /// Wrapping round here keeps the shuffled order, even for RandomReSeed.
    /// </summary>
    private void Skip(int tracks)
    {
        // Also those that are paused or still loading, which nobody could reach afterwards.
        currentHandlers.ForEach(_ => true, handler => handler.StopNow());
        Advance(tracks);
        Play();
    }

    private void OnHandlerFinished(AudioHandler finished)
    {
        // A track that is a group has several handlers, and the list waits until none is playing.
        if (IsPlaying)
        {
            return;
        }

        ForgetTrack();
        // Repeat skips Advance, so the index stays. Otherwise 0 means that the list has wrapped:
        // with three tracks, index 2 goes to 0. Without CircularTracks the music ends there, and a
        // later Play begins at the first track.
        if (!Config.Repeat && Advance(1) == 0)
        {
            if (!Config.CircularTracks)
            {
                return;
            }

            if (Config.PlayMode == JukeboxPlayMode.RandomReSeed)
            {
                randomOrderTracks = Shuffled();
            }
        }

        Play();
    }

    private void ForgetTrack()
    {
        currentHandlers.ForEach(_ => true, handler => handler.OnFinished -= OnHandlerFinished);
        currentHandlers.Clear();
    }

    /// <summary>
    /// Adding count keeps a step back from going negative: from index 0 of three tracks, (0 - 1 +
    /// 3) % 3 gives 2. The minimum of 1 avoids a division by zero on an empty list.
    /// </summary>
    private int Advance(int tracks)
    {
        var count = Math.Max(Config.Tracks.Length, 1);
        return currentTrackIndex = (currentTrackIndex + tracks + count) % count;
    }

    private List<AudioConfigBase> Shuffled()
    {
        List<AudioConfigBase> tracks = [.. Config.Tracks];
        tracks.Shuffle(Chance.Looks);
        return tracks;
    }
}
