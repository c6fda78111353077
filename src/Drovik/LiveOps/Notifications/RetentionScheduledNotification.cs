namespace Drovik.Notifications;

using Kestrix.Engine.Localization;

/// <summary>A reminder for a player who has stayed away for a while.</summary>
public sealed class RetentionScheduledNotification
{
    public LocalizedString Title = null!;
    public LocalizedString Text = null!;
    public string? Data;
    public int BadgeNumber;
    public bool IsGroupSummary;
    public string? Group;
    public float TriggerAfterHours;

    /// <summary>A new notification in the current language, without an identifier.</summary>
    public GameNotification GameNotification =>
        new()
        {
            Title = Title.Text,
            Text = Text.Text,
            Data = Data,
            BadgeNumber = BadgeNumber,
            IsGroupSummary = IsGroupSummary,
            Group = Group,
        };

    /// <summary>The local time at which it is due for a player who leaves now.</summary>
    public DateTime TriggerDateTime => Time.DeviceLocalNow.AddHours(TriggerAfterHours);
}
