namespace Drovik.Persistence;

/// <summary>An object that keeps its state in the save record. It calls its own <see cref="Load"/>.</summary>
public interface IPersistentObject
{
    /// <summary>Copies the live state into the record, without writing the record anywhere.</summary>
    void Save();

    void Load();
}
