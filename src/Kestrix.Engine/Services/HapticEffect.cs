/*
 * Lists the selectable haptic effects; an unset value equals Warning, which is zero.
 */
namespace Kestrix.Engine.Services;

public enum HapticEffect
{
    Warning,
    Failure,
    Success,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
