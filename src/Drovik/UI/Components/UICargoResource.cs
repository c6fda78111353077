namespace Drovik.UI.Components;

using Kestrix.Engine.UI;

/// <summary>One resource in the cargo.</summary>
public sealed class UICargoResource : Component
{
    public Image Resource = null!;
    public Label Amount = null!;
}
