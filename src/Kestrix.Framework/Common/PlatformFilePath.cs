/*
 * Builds a path from a root folder, optional subfolders and a file name, then unifies its
 * separators. Nothing is cached: Path is put together from the current fields on each read, and
 * the file system is not consulted.
 */
namespace Kestrix;

using Kestrix.Engine.Storage;

/// <summary>An authored file location below one of the application's folders.</summary>
[Serializable]
public struct PlatformFilePath
{
    private const string FILENAME_WITH_EXTENSION_FORMAT = "{0}.{1}";
    private const string FILEPATH_FORMAT1 = "{0}/{1}/{2}";
    private const string FILEPATH_FORMAT2 = "{0}/{1}";
    private const string DEFAULT_UNNAMED_FILE = "UNNAMED_FILE";

    public bool UseBackwardsSlash;
    public PlatformFilePathType RootPathType;

    /// <summary>Folders between the root and the file, if any.</summary>
    public string? PostRootPath;
    public string? FileName;

    /// <summary>Without the dot.</summary>
    public string? Extension;

    /// <summary>
    /// With subfolders "saves", name "slot" and extension "dat", the result is the root followed by
    /// /saves/slot.dat. Without subfolders the shorter format avoids a doubled separator.
    /// </summary>
    public readonly string Path =>
        FormatSlashs(
            string.IsNullOrEmpty(PostRootPath)
                ? string.Format(FILEPATH_FORMAT2, ResolvedRootPathType, ResolvedFileName)
                : string.Format(FILEPATH_FORMAT1, ResolvedRootPathType, PostRootPath, ResolvedFileName)
        );

    /// <summary>
    /// A value outside the enumeration gives an empty root, so the path then starts with a
    /// separator.
    /// </summary>
    private readonly string ResolvedRootPathType =>
        RootPathType switch
        {
            PlatformFilePathType.Data => AppFolders.Installation,
            PlatformFilePathType.Persistent => AppFolders.Persistent,
            PlatformFilePathType.StreamingAssets => AppFolders.StreamingAssets,
            PlatformFilePathType.TemporaryCache => AppFolders.TemporaryCache,
            _ => "",
        };

    /// <summary>
    /// The placeholder name is used only when there is an extension. With neither, the name stays
    /// null or empty and the path ends in a separator.
    /// </summary>
    private readonly string? ResolvedFileName =>
        string.IsNullOrEmpty(Extension)
            ? FileName
            : string.Format(
                FILENAME_WITH_EXTENSION_FORMAT,
                string.IsNullOrEmpty(FileName) ? DEFAULT_UNNAMED_FILE : FileName,
                Extension
            );

    /// <summary>
    /// Converts the whole path, including separators inside the root and the authored subfolders.
    /// </summary>
    private readonly string FormatSlashs(string path) =>
        UseBackwardsSlash ? path.Replace('/', '\\') : path.Replace('\\', '/');
}

public enum PlatformFilePathType
{
    /// <summary>
    /// The zero value, so a default PlatformFilePath is rooted in the installation folder.
    /// </summary>
    Data,
    Persistent,
    StreamingAssets,
    TemporaryCache,
}
