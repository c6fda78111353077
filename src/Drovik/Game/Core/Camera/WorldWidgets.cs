namespace Drovik.Core.Camera;

using Kestrix;
using Kestrix.UI;

public static class WorldWidgets
{
    /// <summary>Makes a widget on the world canvas that keeps itself over the target.</summary>
    public static UIFollowTransform PlaceWorldWidget(
        this ICameraService camera,
        UIFollowTransform prefab,
        Transform? target
    ) => Aim(camera, Template.Instantiate(prefab, camera.World3dCanvas.Transform), target);

    /// <summary>As <see cref="PlaceWorldWidget"/>, with a widget from the template's pool, to be put back there.</summary>
    public static UIFollowTransform TakeWorldWidget(
        this ICameraService camera,
        UIFollowTransform prefab,
        Transform? target
    )
    {
        // The pool keeps the size that the widget had where it was before, which is not the canvas's in every window.
        var widget = Pool.Instantiate(prefab, camera.World3dCanvas.Transform);
        widget.Transform.LocalScale = prefab.Transform.LocalScale;
        return Aim(camera, widget, target);
    }

    private static UIFollowTransform Aim(ICameraService camera, UIFollowTransform widget, Transform? target)
    {
        (widget.Camera, widget.Canvas, widget.Target) = (camera.MainCamera, camera.World3dCanvas, target);

        // It is drawn once before its first update.
        widget.Follow();
        return widget;
    }
}
