namespace Drovik.UI.Components;

using Drovik.Core;
using Drovik.Core.Utils;
using Kestrix.Engine.UI;

/// <summary>How every view shows a resource: its icon, and its amount, where an endless one reads "∞".</summary>
public static class ResourceShown
{
    public const string Endless = "∞";

    /// <summary>The text of an amount or a price of a resource.</summary>
    public static string Amount(float amount) => Amount(amount, Utils.FormatResourceAmount);

    /// <param name="finite">Writes an amount that has an end.</param>
    public static string Amount(float amount, Func<float, string> finite) =>
        float.IsPositiveInfinity(amount) ? Endless : finite(amount);

    /// <summary>Puts the resource's icon in the image and its amount in the label.</summary>
    public static void Show(Image icon, Label amountText, IInventoryItem? resource, float amount)
    {
        icon.Icon = resource?.ItemIcon;
        amountText.Text = Amount(amount);
    }
}
