namespace Drovik.UI.Components;

using Kestrix;
using Kestrix.Engine.UI;

/// <summary>Counts frame time down on a label, and goes on below zero.</summary>
public sealed class Countdown(double seconds)
{
    private const string Format = "HH:mm:ss";

    private (bool IsNegative, double Second)? shownSecond;

    /// <summary>A double, because a float as large as a day loses several percent of every frame.</summary>
    public double Remaining { get; private set; } = seconds;

    public void Tick(Label label)
    {
        Remaining -= Time.Delta;
        ShowOn(label);
    }

    /// <summary>Half a second past zero reads "- 00:00:00", and a second and a half "- 00:00:01".</summary>
    public void ShowOn(Label label)
    {
        var remaining = TimeSpan.FromSeconds(Remaining);
        // Keyed as the text rounds: to the millisecond, then down to the second.
        var milliseconds = Math.Round(Math.Abs(remaining.TotalMilliseconds), MidpointRounding.AwayFromZero);
        (bool, double) second = (remaining < TimeSpan.Zero, Math.Floor(milliseconds / 1000));
        if (second != shownSecond)
        {
            shownSecond = second;
            label.Text = remaining.Beautify(Format);
        }
    }
}
