namespace Drovik.Feedback;

public enum FeedbackType
{
    Warning,
    Failure,
    Success,
    Light,
    Medium,
    Heavy,
}

public interface IFeedbackService : IDisposable
{
    /// <summary>Does nothing while the player has haptic feedback switched off.</summary>
    void TriggerHapticFeedback(FeedbackType type);
}
