namespace Kestrix.Engine.Storage;

public static class DiskFailures
{
    /// <summary>True when the disk or its permissions refused, which is no fault of the program.</summary>
    public static bool IsDiskFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
