namespace Drovik.Persistence;

/// <summary>Owns the save record. A request to write or to load is dropped while another one runs.</summary>
public interface IPersistenceService : IDisposable
{
    bool Verbose { get; set; }

    /// <summary>Replaced whole by a load, so fetch it at each use.</summary>
    GamePersistence GamePersistence { get; }

    void Register(IPersistentObject persistentObject);

    Task SaveToDiskAsync();

    /// <summary>Writes the record as it stands.</summary>
    void Save();

    Task LoadFromDiskAsync();

    void Load();

    /// <summary>Has every registered object copy its state into the record, and then writes it.</summary>
    void SaveAll();

    /// <summary>
    /// As <see cref="SaveAll"/>, but on the disk when it returns, even if another write is under way.
    /// </summary>
    /// <returns>False when it could not be written.</returns>
    bool SaveAllNow();

    /// <summary>Deletes the save file, and leaves the record in memory alone.</summary>
    void ClearAllPersistence();
}
