namespace Drovik.Persistence;

/// <summary>Where the save document is kept: one implementation for each <see cref="PersistenceStrategy"/>.</summary>
internal interface ISaveStorage
{
    /// <summary>The stored document, or null when there is none.</summary>
    Task<string?> Read();

    /// <summary>Completes in a later frame.</summary>
    Task Write(string document);

    /// <summary>
    /// The document is on the disk when this returns, and no earlier write can replace it afterwards.
    /// </summary>
    void WriteNow(string document);
}
