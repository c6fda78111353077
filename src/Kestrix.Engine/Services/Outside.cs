namespace Kestrix.Engine.Services;

/// <summary>Everything beyond the game and the engine. The host connects it before the game starts.</summary>
public static class Outside
{
    private static IOutsideServices? services;

    static Outside() => StaticState.ResetOnStop(() => (services, Haptics) = (null, null));

    public static IOutsideServices Services
    {
        get => services ?? throw new InvalidOperationException("The host has connected no outside services.");
        set => services = value;
    }

    /// <summary>Null when there is nothing that could vibrate.</summary>
    public static IHaptics? Haptics { get; set; }
}
