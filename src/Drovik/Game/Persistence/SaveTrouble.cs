namespace Drovik.Persistence;

/// <summary>Why this run's progress is not being kept in the save file.</summary>
/// <param name="IsUnreadable">
/// The save could not be read, so nothing is written in this run; otherwise the disk refused the last write.
/// </param>
/// <param name="Reason">What the system or the reading said, for the player to act on.</param>
public sealed record SaveTrouble(bool IsUnreadable, string Path, string Reason)
{
    /// <summary>
    /// The data folder was deleted or replaced while the game ran, and another copy of the game may be keeping its
    /// records there now: nothing more is written in this run.
    /// </summary>
    public bool IsFolderLost { get; init; }
}
