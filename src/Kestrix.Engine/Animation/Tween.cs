namespace Kestrix.Engine.Animation;

/// <summary>A one-off move in game time. When its target is destroyed it ends without completing.</summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly Transform target;
    private readonly Vector3 destination;
    private readonly float duration;
    private readonly Func<float, float> ease;
    private readonly Action? onComplete;
    private Vector3? origin;
    private float elapsed;
    private bool isOver;

    static Tween() => StaticState.ResetOnStop(Running.Clear);

    private Tween(Transform target, Vector3 destination, float duration, Func<float, float> ease, Action? onComplete) =>
        (this.target, this.destination, this.duration, this.ease, this.onComplete) = (
            target,
            destination,
            duration,
            ease,
            onComplete
        );

    /// <summary>Moves to a world position, from wherever the target is when the delay is over.</summary>
    /// <param name="ease"><see cref="Ease.Out"/> unless given.</param>
    public static void Move(
        Transform target,
        Vector3 destination,
        float seconds,
        float delay = 0,
        Func<float, float>? ease = null,
        Action? onComplete = null
    ) => Running.Add(new Tween(target, destination, seconds, ease ?? Ease.Out, onComplete) { elapsed = -delay });

    internal static void AdvanceAll()
    {
        // A tween that a completion starts waits for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Guard.Run(Running[i], static tween => tween.Advance());
        }

        Running.RemoveAll(static tween => tween.isOver);
    }

    private void Advance()
    {
        elapsed += Time.Delta;
        isOver = !target.Exists() || elapsed >= duration;
        if (!target.Exists() || elapsed < 0)
        {
            return;
        }

        origin ??= target.Position;
        target.Position = isOver ? destination : Vector3.Lerp(origin.Value, destination, ease(elapsed / duration));
        if (isOver)
        {
            onComplete?.Invoke();
        }
    }
}
