namespace Drovik.Playtest.Play;

using Drovik.Playtest.Reporting;

/// <summary>A point of the game that a player should reach between two times, in seconds of play.</summary>
public sealed class Milestone(string name, Func<bool> isReached, double latest, double earliest = 0)
{
    public string Name => name;

    public double? ReachedAt { get; private set; }

    public Figure Figure =>
        new(
            name,
            ReachedAt is { } time ? Clock(time) : "never",
            earliest > 0 ? $"{Clock(earliest)} to {Clock(latest)}" : $"at most {Clock(latest)}",
            ReachedAt >= earliest && ReachedAt <= latest
        );

    /// <summary>Minutes and seconds.</summary>
    public static string Clock(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    public void Check()
    {
        if (ReachedAt is null && isReached())
        {
            ReachedAt = Time.Elapsed;
        }
    }
}
