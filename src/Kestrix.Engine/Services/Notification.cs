namespace Kestrix.Engine.Services;

public sealed record Notification
{
    public int? Id { get; init; }

    public string? Title { get; init; }

    public string? Text { get; init; }

    /// <summary>Handed back when the notification opens the game.</summary>
    public string? Data { get; init; }

    /// <summary>The number on the game's icon; 0 for none.</summary>
    public int Badge { get; init; }

    public string? Group { get; init; }

    public bool IsGroupSummary { get; init; }
}
