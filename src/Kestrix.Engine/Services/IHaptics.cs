namespace Kestrix.Engine.Services;

public interface IHaptics
{
    void Play(HapticEffect effect);
}

public enum HapticEffect
{
    Warning,
    Failure,
    Success,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
