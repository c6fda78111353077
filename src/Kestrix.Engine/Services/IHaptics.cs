/*
 * Plays vibration effects for callers of Outside.Haptics, who must allow for null.
 */
namespace Kestrix.Engine.Services;

public interface IHaptics
{
    void Play(HapticEffect effect);
}
