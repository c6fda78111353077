namespace Drovik.Player.PlayerResources;

using Drovik.Core;
using Kestrix.Engine.Localization;

/// <summary>One kind of resource, and its key in every inventory.</summary>
public sealed class PlayerResourceConfig : ConfigAsset, IInventoryItem
{
    public string Name = "";
    public LocalizedString LocalizedName = null!;
    public string Desc = "";
    public Icon Icon = null!;

    /// <summary>The asset's own name, unless content gives another.</summary>
    public string Id
    {
        get => field.Length > 0 ? field : AssetName;
        set;
    } = "";

    public string ItemId => Id;

    public Icon ItemIcon => Icon;
}
