namespace Kestrix.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    static App() =>
        StaticState.ResetOnStop(() =>
        {
            (IsPaused, HasFocus, TargetFrameRate) = (false, true, null);
            Quitting = null;
        });

    /// <summary>The last thing that the game hears, after the loss of focus and the pause.</summary>
    public static event Action? Quitting;

    /// <summary>The game was made for phones, so this layer answers as one.</summary>
    public static Platform Platform => Platform.Android;

    /// <summary>The folder whose files outlast the run.</summary>
    public static string DataFolder { get; internal set; } = "";

    public static bool IsPaused { get; internal set; }

    public static bool HasFocus { get; internal set; } = true;

    /// <summary>The most frames a second that the window should draw; null leaves it to the display.</summary>
    public static int? TargetFrameRate { get; set; }

    internal static void RaiseQuitting() => Guard.Raise(Quitting);
}

public enum Platform
{
    Android,
    Ios,
}
