/*
 * Adds two DNA amounts to the bundle card by extending Lines, which the inherited Show walks, so
 * neither the price nor the zero for a missing resource needs code here.
 */
namespace Drovik.UI.Popup;

using Drovik.Player.PlayerResources;
using Kestrix.Engine.UI;

/// <summary>A bundle's card that also holds two kinds of DNA.</summary>
public sealed class UIStoreSpecialOffer : UIStoreBundle
{
    public Label PurpleDnaText = null!;
    public Label TealDnaText = null!;
    public PlayerResourceConfig PurpleDna = null!;
    public PlayerResourceConfig TealDna = null!;

    protected override IEnumerable<(Label Text, PlayerResourceConfig Resource)> Lines =>
        [.. base.Lines, (PurpleDnaText, PurpleDna), (TealDnaText, TealDna)];
}
