namespace Drovik.UI.Popup;

using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>
/// A popup is seen from its show until its hide begins, and its panel takes input only while it is seen.
/// </summary>
internal static class PopupFading
{
    extension(PopupBase popup)
    {
        /// <remarks>
        /// Usable at once: the panel catches up only at its next update, which comes after that frame's input.
        /// </remarks>
        public void Appear()
        {
            if (popup.Get<CanvasGroup>() is { } group)
            {
                (group.Alpha, group.IsInteractable, group.BlocksPointers) = (1, true, true);
            }
        }

        public void Vanish() => popup.Get<CanvasGroup>()?.Alpha = 0;
    }
}
