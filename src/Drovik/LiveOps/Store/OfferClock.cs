namespace Drovik.Store;

/// <summary>Timed and unique offers run on the device's clock, not on the game's.</summary>
internal static class OfferClock
{
    /// <summary>In Unix seconds.</summary>
    public static long Now => Time.DeviceClock.GetUtcNow().ToUnixTimeSeconds();
}
