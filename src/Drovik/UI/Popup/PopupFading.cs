namespace Drovik.UI.Popup;

using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>
/// A popup is seen from its show until its hide begins. Its panel takes input only while it is seen, so that a press
/// on a popup that is on its way out does nothing.
/// </summary>
internal static class PopupFading
{
    extension(PopupBase popup)
    {
        public void Appear() => popup.Get<CanvasGroup>()?.Alpha = 1;

        public void Vanish() => popup.Get<CanvasGroup>()?.Alpha = 0;
    }
}
