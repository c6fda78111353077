namespace Drovik.Core.Camera;

using Kestrix.UI;

public static class WorldWidgets
{
    /// <summary>Makes a widget on the world canvas that keeps itself over the target.</summary>
    public static UIFollowTransform PlaceWorldWidget(
        this ICameraService camera,
        UIFollowTransform prefab,
        Transform? target
    )
    {
        var widget = Template.Instantiate(prefab, camera.World3dCanvas.Transform);
        (widget.Camera, widget.Canvas, widget.Target) = (camera.MainCamera, camera.World3dCanvas, target);

        // It is drawn once before its first update.
        widget.Follow();
        return widget;
    }
}
