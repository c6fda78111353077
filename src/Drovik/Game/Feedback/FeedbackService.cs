/*
 * Plays the haptic effect that a fixed table assigns to a feedback type, if the player's setting
 * allows it.
 */
namespace Drovik.Feedback;

using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.Services;

public sealed class FeedbackService(ISettingsController settingsController) : IFeedbackService
{
    /// <summary>
    /// A FeedbackType without an entry here plays nothing and logs a warning.
    /// </summary>
    private static readonly Dictionary<FeedbackType, HapticEffect> Effects = new()
    {
        [FeedbackType.Warning] = HapticEffect.Warning,
        [FeedbackType.Failure] = HapticEffect.Failure,
        [FeedbackType.Success] = HapticEffect.Success,
        [FeedbackType.Light] = HapticEffect.LightImpact,
        [FeedbackType.Medium] = HapticEffect.MediumImpact,
        [FeedbackType.Heavy] = HapticEffect.HeavyImpact,
    };

    public void TriggerHapticFeedback(FeedbackType type)
    {
        // Read at each call, so a changed setting counts from the next trigger on.
        if (!settingsController.GetSetting(SettingsOption.HapticFeedback))
        {
            return;
        }

        if (Effects.TryGetValue(type, out var effect))
        {
            // Where no haptics are present, the call is silently skipped.
            Outside.Haptics?.Play(effect);
        }
        else
        {
            Log.Warning("Sent FeedbackType is not supported");
        }
    }

    public void Dispose() { }
}
