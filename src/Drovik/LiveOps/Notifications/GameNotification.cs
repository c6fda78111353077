namespace Drovik.Notifications;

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
}
