namespace Kestrix.Engine.Localization;

using Kestrix.Engine.UI;

/// <summary>Keeps the label on its object showing a text of the string tables.</summary>
public sealed class LocalizedLabel : Component
{
    public LocalizedString Text
    {
        get;
        set
        {
            field = value;
            if (IsLive)
            {
                Show();
            }
        }
    } = LocalizedString.Empty;

    protected override void WhenEnabled() => Show();

    private void Show() => SceneObject.Require<Label>().Text = Text.Text;
}
