namespace Drovik.UI.Popup;

using Drovik.Player.PlayerResources;
using Drovik.UI.Components;
using Drovik.UI.Popup.Controllers;

/// <summary>What the views that sell things do alike.</summary>
internal static class StoreDisplay
{
    public static string WholeAmount(float amount) => ResourceShown.Amount(MathF.Truncate(amount));

    public static string NameOf(PlayerResourceConfig resource) =>
        resource.LocalizedName.IsEmpty ? resource.Name : resource.LocalizedName.Text;

    /// <summary>Passes on the store item that a button names.</summary>
    public static void Request(string item, Action<StoreItem>? buy)
    {
        if (Enum.IsDefined(typeof(StoreItem), item))
        {
            buy?.Invoke(Enum.Parse<StoreItem>(item));
        }
        else
        {
            Log.Error($"Invalid purchase item: {item}");
        }
    }
}
