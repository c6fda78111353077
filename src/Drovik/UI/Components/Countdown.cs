namespace Drovik.UI.Components;

using Kestrix;
using Kestrix.Engine.UI;

/// <summary>Counts frame time down on a label, and goes on below zero.</summary>
public sealed class Countdown(double seconds)
{
    private double? shownSecond;

    /// <summary>A double, because a float as large as a day loses several percent of every frame.</summary>
    public double Remaining { get; private set; } = seconds;

    public void Tick(Label label)
    {
        Remaining -= Time.Delta;
        ShowOn(label);
    }

    public void ShowOn(Label label)
    {
        var second = Math.Truncate(Remaining);
        if (second != shownSecond)
        {
            shownSecond = second;
            label.Text = TimeSpan.FromSeconds(second).Beautify("HH:mm:ss");
        }
    }
}
