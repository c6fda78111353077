namespace Drovik.UI.Components;

using Kestrix.Engine.Localization;
using Kestrix.Engine.UI;

/// <summary>The experience gathered within the present level.</summary>
public sealed class UIXpBar(Label text, Image xpBar, LocalizedString lastLevelText) : Component
{
    public void Show(float current, float nextLevelUpXp)
    {
        text.Text = $"{current:F0}/{nextLevelUpXp:F0}";
        xpBar.ShowProgress(current, nextLevelUpXp);
    }

    /// <summary>There is no level left to work towards.</summary>
    public void ShowLastLevel()
    {
        text.Text = lastLevelText.Text;
        xpBar.FillAmount = 1;
    }
}
