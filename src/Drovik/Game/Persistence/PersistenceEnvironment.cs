namespace Drovik.Persistence;

using Kestrix;

/// <summary>Where and how one platform stores the save document.</summary>
public sealed class PersistenceEnvironment
{
    public PlatformFilePath FilePath;
    public PersistenceStrategy Strategy;
    public bool HumanReadable;
}

public enum PersistenceStrategy
{
    Preferences,
    FileAsync,
    FileSync,
}
