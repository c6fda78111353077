namespace Drovik.Testing.Layout;

public enum BlemishKind
{
    ClippedText,
    SmallText,
    ControlOffScreen,

    /// <summary>Of the screen's own elements, floating widgets, and what they keep clear of.</summary>
    Overlap,
}
