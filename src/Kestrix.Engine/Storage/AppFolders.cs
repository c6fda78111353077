namespace Kestrix.Engine.Storage;

/// <summary>The application's folders, without a separator at the end. Only the first two are sure to exist.</summary>
public static class AppFolders
{
    /// <summary>Where the program itself lies.</summary>
    public static string Installation => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>For files that outlast the run.</summary>
    public static string Persistent => Path.TrimEndingDirectorySeparator(App.DataFolder);

    /// <summary>For read-only files that ship with the program.</summary>
    public static string StreamingAssets => Path.Combine(Installation, "StreamingAssets");

    /// <summary>For files that may vanish between runs.</summary>
    public static string TemporaryCache => Path.Combine(Persistent, "cache");
}
