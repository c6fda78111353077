/*
 * Writes a level into its label as given, with no offset.
 */
namespace Drovik.UI.Components;

using Kestrix.Engine.UI;

public sealed class UILevelIndicator(Label text) : Component
{
    public void Show(int level) => text.Text = $"{level}";
}
