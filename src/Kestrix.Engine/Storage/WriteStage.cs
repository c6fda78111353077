namespace Kestrix.Engine.Storage;

/// <summary>The steps of <see cref="AtomicFile.Write"/>, in the order they are taken.</summary>
public enum WriteStage
{
    /// <summary>Writing the text into the draft beside the file.</summary>
    Draft,

    /// <summary>Asking the disk to hold the draft's bytes.</summary>
    Flush,

    /// <summary>Closing the draft.</summary>
    Close,

    /// <summary>Putting the draft in the file's place.</summary>
    Rename,

    /// <summary>Asking the disk to hold the folder's new entry. There is no such step on Windows.</summary>
    FolderFlush,
}
