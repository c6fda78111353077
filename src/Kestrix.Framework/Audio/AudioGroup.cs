/*
 * Plays its entries by one of several modes. The public Play forms pass the group and its PlayMode
 * to Orlune.Instance, and the internal Play turns a mode and a Playback into sounds. The
 * PlaySequence, PlaySequenceChained and PlaySimultaneous forms ignore PlayMode: each packs its
 * arguments into a Playback for the private method of the same name. The sequential and chained
 * ways share sequenceIndex, so each moves the other on.
 */
namespace Kestrix.Orlune;

/// <summary>Several sounds, played one at a time or all together.</summary>
public sealed class AudioGroup : AudioConfigBase
{
    public AudioGroupPlayMode PlayMode = AudioGroupPlayMode.Random;
    public AudioWeight[] Audios = [];

    /// <summary>
    /// The entry to play next. With three entries it runs 0, 1, 2 and back to 0.
    /// </summary>
    private int sequenceIndex;

    public override AudioHandler[] Play(AudioSettings? overrideSettings = null, bool allowFading = true) =>
        Orlune.Instance.Play(this, PlayMode, overrideSettings, allowFading);

    public override AudioHandler[] Play(
        Vector3 position,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => Orlune.Instance.Play(position, this, PlayMode, overrideSettings, allowFading);

    public override AudioHandler[] Play(
        Transform parent,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => Orlune.Instance.Play(parent, this, PlayMode, overrideSettings, allowFading);

    public AudioHandler PlaySequence(AudioSettings? overrideSettings = null, bool allowFading = true) =>
        PlaySequence(new Playback(overrideSettings, allowFading));

    public AudioHandler PlaySequence(
        Vector3 position,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => PlaySequence(new Playback(overrideSettings, allowFading, position));

    public AudioHandler PlaySequence(
        Transform parent,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => PlaySequence(new Playback(overrideSettings, allowFading, Parent: parent));

    public AudioHandler PlaySequenceChained(AudioSettings? overrideSettings = null, bool allowFading = true) =>
        PlaySequenceChained(new Playback(overrideSettings, allowFading));

    public AudioHandler PlaySequenceChained(
        Vector3 position,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => PlaySequenceChained(new Playback(overrideSettings, allowFading, position));

    public AudioHandler PlaySequenceChained(
        Transform parent,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => PlaySequenceChained(new Playback(overrideSettings, allowFading, Parent: parent));

    public AudioHandler[] PlaySimultaneous(AudioSettings? overrideSettings = null, bool allowFading = true) =>
        PlaySimultaneous(new Playback(overrideSettings, allowFading));

    public AudioHandler[] PlaySimultaneous(
        Vector3 position,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => PlaySimultaneous(new Playback(overrideSettings, allowFading, position));

    public AudioHandler[] PlaySimultaneous(
        Transform parent,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => PlaySimultaneous(new Playback(overrideSettings, allowFading, Parent: parent));

    /// <summary>
    /// An entry's chance follows its Weight, and the call leaves sequenceIndex alone.
    /// </summary>
    public AudioConfig GetRandom() => Audios.GetRandomWeight(Chance.Looks).AudioConfig;

    /// <summary>
    /// The empty group is answered first, because a sequence has no valid index without entries and
    /// a random pick has nothing to choose from. An unknown mode plays nothing.
    /// </summary>
    internal AudioHandler[] Play(AudioGroupPlayMode mode, Playback playback) =>
        mode switch
        {
            _ when Audios.Length == 0 => [],
            AudioGroupPlayMode.Sequential => [PlaySequence(playback)],
            AudioGroupPlayMode.SequentialChained => [PlaySequenceChained(playback)],
            AudioGroupPlayMode.Random => [Orlune.Instance.Play(GetRandom(), playback)],
            AudioGroupPlayMode.Simultaneous => PlaySimultaneous(playback),
            _ => [],
        };

    /// <summary>
    /// Needs at least one entry, since both the index and the remainder rest on Audios.Length.
    /// </summary>
    private AudioHandler PlaySequence(Playback playback)
    {
        // The clamp keeps the index within the array if Audios has become shorter since the last
        // call.
        var handler = Orlune.Instance.Play(Audios[Math.Min(sequenceIndex, Audios.Length - 1)].AudioConfig, playback);
        sequenceIndex = (sequenceIndex + 1) % Audios.Length;
        return handler;
    }

    /// <summary>
    /// Returns the first handler only; later ones start from PlayNext. With three entries and
    /// sequenceIndex at 1, it plays entry 1, then entry 2, and ends there because the index has
    /// wrapped to 0. Stopping a sound ends the chain too, as that raises OnStop and not OnFinished.
    /// </summary>
    private AudioHandler PlaySequenceChained(Playback playback)
    {
        var handler = PlaySequence(playback);
        handler.OnFinished += PlayNext;
        return handler;

        void PlayNext(AudioHandler finished)
        {
            finished.OnFinished -= PlayNext;
            if (sequenceIndex != 0)
            {
                // The finished handler still has its settings here, as OnFinished is raised before
                // it goes back to the pool. They become the override for the next entry, so
                // changes made to them along the way carry on.
                PlaySequenceChained(
                    playback with
                    {
                        OverrideSettings = finished.Settings,
                        AllowFading = finished.AllowFading,
                    }
                );
            }
        }
    }

    /// <summary>
    /// The handlers come back in the order of Audios, and an empty group gives an empty array.
    /// </summary>
    private AudioHandler[] PlaySimultaneous(Playback playback) =>
        Array.ConvertAll(Audios, entry => Orlune.Instance.Play(entry.AudioConfig, playback));
}
