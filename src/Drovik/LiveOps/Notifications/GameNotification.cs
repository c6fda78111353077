namespace Drovik.Notifications;

using Kestrix.Engine.Services;

/// <summary>What a local notification shows. Its properties are stored in the save game.</summary>
public sealed class GameNotification
{
    public int? Id { get; set; }

    public string? Title { get; set; }

    public string? Text { get; set; }

    /// <summary>Handed back when the notification opens the game.</summary>
    public string? Data { get; set; }

    /// <summary>The number on the game's icon; 0 for none.</summary>
    public int BadgeNumber { get; set; }

    public bool IsGroupSummary { get; set; }

    public string? Group { get; set; }

    public static GameNotification From(Notification record) =>
        new()
        {
            Id = record.Id,
            Title = record.Title,
            Text = record.Text,
            Data = record.Data,
            BadgeNumber = record.Badge,
            IsGroupSummary = record.IsGroupSummary,
            Group = record.Group,
        };

    public Notification ToRecord() =>
        new()
        {
            Id = Id,
            Title = Title,
            Text = Text,
            Data = Data,
            Badge = BadgeNumber,
            IsGroupSummary = IsGroupSummary,
            Group = Group,
        };
}
