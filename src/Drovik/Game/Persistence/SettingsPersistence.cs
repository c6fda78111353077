/*
 * Holds the haptic feedback preference, which is on until something sets it.
 */
namespace Drovik.Persistence;

public sealed class SettingsPersistence
{
    public bool HapticFeedbackEnabled { get; set; } = true;
}
