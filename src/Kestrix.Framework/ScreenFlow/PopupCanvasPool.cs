namespace Kestrix.Systems.ScreenFlow;

using Kestrix.Engine.UI;

/// <summary>
/// Lends a canvas to each popup that has none, and orders popups one above another. Every popup's canvas is modal, so
/// that nothing steers in the world while a popup is up.
/// </summary>
/// <param name="screenCanvas">The navigation's own canvas, which lies below every popup.</param>
internal sealed class PopupCanvasPool(Canvas screenCanvas)
{
    private const string CanvasName = "[Canvas] - Popup";

    private Dictionary<PopupBase, Canvas> AllocatedPopupCanvas { get; } = [];

    private Stack<Canvas> AvailablePopupCanvas { get; } = [];

    public static Canvas? GetCanvas(PopupBase popupBase) => popupBase.SceneObject.GetInParents<Canvas>();

    /// <param name="prefab">What a new canvas is made from; without it, one is made like the screens' canvas.</param>
    public Canvas AllocatePopupCanvas(PopupBase popupInstance, Canvas? prefab)
    {
        var canvas = AvailablePopupCanvas.TryPop(out var free) ? free : CreatePopupCanvas(prefab);
        AllocatedPopupCanvas[popupInstance] = canvas;
        canvas.SceneObject.IsActive = true;
        return canvas;
    }

    public void RecyclePopupCanvas(PopupBase popupInstance)
    {
        if (AllocatedPopupCanvas.Remove(popupInstance, out var canvas))
        {
            AvailablePopupCanvas.Push(canvas);
            canvas.SceneObject.IsActive = false;
        }
    }

    /// <summary>
    /// Puts the canvas just above the top popup or the screen, and makes it modal, unless it is the screens' own.
    /// </summary>
    public void CalculatePopupCanvasSortOrder(Canvas? canvasPopup, PopupBase? topOfStackPopupInstance)
    {
        if (canvasPopup is null || canvasPopup == screenCanvas)
        {
            return;
        }

        canvasPopup.IsModal = true;
        var below = topOfStackPopupInstance is null ? null : GetCanvas(topOfStackPopupInstance);
        canvasPopup.SortingOrder = (below ?? screenCanvas).SortingOrder + 1;
        canvasPopup.SceneObject.Name = $"{CanvasName} #{canvasPopup.SortingOrder}";
    }

    private Canvas CreatePopupCanvas(Canvas? prefab)
    {
        var canvas = prefab is not null
            ? Template.Instantiate(prefab)
            : new SceneObject(CanvasName).Add(
                new Canvas
                {
                    SortingOrder = screenCanvas.SortingOrder,
                    ReferenceSize = screenCanvas.ReferenceSize,
                    ReceivesPointers = screenCanvas.ReceivesPointers,
                }
            );

        canvas.SceneObject.IsPersistent = true;
        return canvas;
    }
}
