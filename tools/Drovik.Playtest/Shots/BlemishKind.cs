/*
 * Sorts layout faults so that Album can count them by kind.
 */
namespace Drovik.Playtest.Shots;

public enum BlemishKind
{
    ClippedText,
    SmallText,
    ControlOffScreen,
}
