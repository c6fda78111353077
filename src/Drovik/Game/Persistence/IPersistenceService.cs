namespace Drovik.Persistence;

/// <summary>
/// Owns the save record. Every write holds one moment of the game: it first has every registered object copy its state
/// into the record. A request to write while one runs is merged into one more write after it; a request to load while
/// another load or a write runs is dropped. After a load that failed, nothing is written in the run.
/// </summary>
public interface IPersistenceService : IDisposable
{
    bool Verbose { get; set; }

    /// <summary>Replaced whole by a load, so fetch it at each use.</summary>
    GamePersistence GamePersistence { get; }

    void Register(IPersistentObject persistentObject);

    Task SaveToDiskAsync();

    /// <summary>Writes the record, with the state of every registered object.</summary>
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

    /// <summary>
    /// Makes a change that must reach the disk whole: a write asked for while it runs waits for its end and is then
    /// made once, so that no save holds only part of it. <see cref="SaveAllNow"/> still writes at once.
    /// </summary>
    void Whole(Action change);

    /// <summary>Deletes the save file, and leaves the record in memory alone.</summary>
    void ClearAllPersistence();

    /// <summary>Why progress is not being kept, or null while it is.</summary>
    SaveTrouble? Trouble { get; }

    /// <summary>Raised when trouble begins, and when it ends because a write succeeded again.</summary>
    event Action? TroubleChanged;
}
