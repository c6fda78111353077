namespace Drovik.Testing.Layout;

public enum BlemishKind
{
    ClippedText,
    SmallText,
    ControlOffScreen,
}
