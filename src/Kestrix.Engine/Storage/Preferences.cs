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

    public static void SetInt(string key, int value) => Stored[key] = value;

    public static void SetString(string key, string value) => Stored[key] = value;

    public static void Delete(string key) => Stored[key] = null;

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
