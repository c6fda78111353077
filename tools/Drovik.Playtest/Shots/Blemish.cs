namespace Drovik.Playtest.Shots;

/// <summary>A fault in the layout of what is on screen.</summary>
public sealed record Blemish(BlemishKind Kind, string Description);
