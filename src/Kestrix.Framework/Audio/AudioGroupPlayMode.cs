namespace Kestrix.Orlune;

public enum AudioGroupPlayMode
{
    /// <summary>The next entry each time. All users of a group share its place in the sequence.</summary>
    Sequential,

    /// <summary>The next entry and, each when the one before has finished, the rest up to the last.</summary>
    SequentialChained,

    /// <summary>One entry, picked by weight.</summary>
    Random,
    Simultaneous,
}
