namespace Drovik.UI.Components;

using Kestrix.Engine.UI;

public static class ProgressBars
{
    /// <summary>A bar whose total is 0 shows empty.</summary>
    public static void ShowProgress(this Image bar, float current, float total) =>
        bar.FillAmount = total > 0 ? current / total : 0;
}
