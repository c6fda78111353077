namespace Drovik.Testing.Layout;

/// <summary>A fault in the layout of what is on screen.</summary>
public sealed record Blemish(BlemishKind Kind, string Description);
