namespace Kestrix.Engine.Storage;

/// <summary>
/// Small values that outlast the run. They reach the disk within a few seconds, and at once on pause and quit. A key
/// that holds the other type reads as absent.
/// </summary>
public static class Preferences
{
    private const double FlushInterval = 5;

    private static PreferenceFile? file;
    private static double lastFlush;

    static Preferences() =>
        StaticState.ResetOnStop(() =>
        {
            file?.FinishWriting();
            (file, lastFlush) = (null, 0);
        });

    private static PreferenceFile Stored =>
        file ??= new PreferenceFile(Path.Combine(App.DataFolder, "preferences.json"));

    public static bool Has(string key) => Stored[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Stored[key] as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Stored[key] as string ?? fallback;

    /// <summary>
    /// As <see cref="GetInt(string, int)"/> for a value that the file may hold wrongly: one of the other type, or that
    /// fails the check, is deleted and reported, and reads as the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback, Predicate<int> isValid) =>
        Checked(key, fallback, isValid) is int value ? value : fallback;

    /// <inheritdoc cref="GetInt(string, int, Predicate{int})"/>
    public static string GetString(string key, string fallback, Predicate<string> isValid) =>
        Checked(key, fallback, isValid) as string ?? fallback;

    public static void SetInt(string key, int value) => Stored[key] = value;

    public static void SetString(string key, string value) => Stored[key] = value;

    public static void Delete(string key) => Stored[key] = null;

    private static object? Checked<T>(string key, T fallback, Predicate<T> isValid)
        where T : notnull
    {
        var value = Stored[key];
        if (value is null || (value is T typed && isValid(typed)))
        {
            return value ?? fallback;
        }

        var shown = value is string text ? $"\"{PreferenceFile.Shown(text)}\"" : value;
        Log.Warning($"[Preferences] -> {key} cannot be {shown}, and is reset to its default.");
        Delete(key);
        return fallback;
    }

    /// <summary>Writes on another thread, so that a slow disk costs no frame.</summary>
    internal static void FlushWhenDue()
    {
        if (Time.Unscaled - lastFlush >= FlushInterval && file is { IsWriting: false })
        {
            lastFlush = Time.Unscaled;
            file.StartWriting();
        }
    }

    internal static void Flush()
    {
        file?.StartWriting();
        file?.FinishWriting();
    }
}
