namespace Drovik.Core.Chronos;

/// <summary>A source of the time. This one asks the device, and answers in the next frame.</summary>
public class DateTimeProvider : ConfigAsset
{
    public virtual async Task<(bool Success, DateTime Time)> GetDateTime()
    {
        await Wait.NextFrame;
        return (true, DateTime.SpecifyKind(Time.DeviceClock.GetLocalNow().DateTime, DateTimeKind.Local));
    }

    public virtual async Task<(bool Success, DateTime Time)> GetDateTimeUtc()
    {
        await Wait.NextFrame;
        return (true, Time.DeviceUtcNow);
    }
}
