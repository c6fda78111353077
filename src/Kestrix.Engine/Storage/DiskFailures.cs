namespace Kestrix.Engine.Storage;

public static class DiskFailures
{
    /// <summary>True when the disk or its permissions refused, which is no fault of the program.</summary>
    public static bool IsDiskFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException || IsFileTooLarge(exception);

    // The runtime reports a write beyond the limit on file sizes as a wrong argument.
    private static bool IsFileTooLarge(Exception exception) =>
        exception is ArgumentOutOfRangeException { ParamName: "value" }
        && exception.StackTrace?.Contains("System.IO.") == true;
}
