namespace Drovik.UI.Popup;

using Drovik.Store;
using Kestrix.Engine.UI;

/// <summary>Colours the buy button that carries it by what the row on show is paid with.</summary>
public sealed class UIPaymentColor : Component
{
    public Dictionary<PurchaseConfig.PaymentType, Box> Faces = [];

    public void Show(PurchaseConfig purchase) => SceneObject.Require<Image>().Box = Faces[purchase.Payment];
}
