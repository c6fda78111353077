namespace Kestrix.Orlune;

public sealed class JukeboxConfig : ConfigAsset
{
    /// <summary>Plays when the scene starts.</summary>
    public bool AutoStart;

    public AudioConfigBase[] Tracks = [];
    public JukeboxPlayMode PlayMode;
    public JukeboxTransition Transition;

    /// <summary>Plays the same track again when it ends.</summary>
    public bool Repeat;

    /// <summary>Starts over after the last track.</summary>
    public bool CircularTracks = true;
}

public enum JukeboxPlayMode
{
    Sequential,

    /// <summary>Shuffled once, and in that order on every pass.</summary>
    Random,

    /// <summary>Shuffled again for every pass.</summary>
    RandomReSeed,
}

public enum JukeboxTransition
{
    Hard,

    /// <summary>Each track fades in and out as its own settings say.</summary>
    Fade,
}
