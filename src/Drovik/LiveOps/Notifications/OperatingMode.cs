namespace Drovik.Notifications;

[Flags]
public enum OperatingMode
{
    /// <summary>Notifications go to the operating system at once.</summary>
    NoQueue = 0,

    /// <summary>Notifications wait until the game goes to the background.</summary>
    Queue = 1,

    /// <summary>Returning to the game cancels everything that is scheduled.</summary>
    ClearOnForegrounding = 2,

    QueueAndClear = Queue | ClearOnForegrounding,

    /// <summary>After that, the saved notifications that are still to come are scheduled again.</summary>
    RescheduleAfterClearing = 4,

    QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
}
