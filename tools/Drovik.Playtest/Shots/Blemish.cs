namespace Drovik.Playtest.Shots;

public enum BlemishKind
{
    ClippedText,
    SmallText,
    ControlOffScreen,
}

/// <summary>A fault in the layout of what is on screen.</summary>
public sealed record Blemish(BlemishKind Kind, string Description);
