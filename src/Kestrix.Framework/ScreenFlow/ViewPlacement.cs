/*
 * Makes a view from a template under a given parent, then copies the template's pose, scale and
 * layout onto it, so that the result does not hang on what parenting did to those values. The
 * copying step can also be used alone, to move an existing instance under another parent.
 */
namespace Kestrix.Systems.ScreenFlow;

using Kestrix.Engine.UI;

/// <summary>Puts a view under a canvas so that it lies there as its template describes.</summary>
internal static class ViewPlacement
{
    public static T InstantiateUIElement<T>(T template, Transform? parent)
        where T : Component
    {
        var instance = Template.Instantiate(template, parent);
        ReparentUIElement(instance, template, parent);
        return instance;
    }

    public static void ReparentUIElement(Component instance, Component template, Transform? parent)
    {
        // Parenting comes first, because the local values written next are relative to the new
        // parent.
        instance.Transform.SetParent(parent, keepWorldPose: false);
        instance.Transform.LocalPosition = template.Transform.Position;
        instance.Transform.LocalRotation = template.Transform.Rotation;
        instance.Transform.LocalScale = template.Transform.LocalScale;

        // The corner offsets follow from these.
        var (layout, model) = (instance.SceneObject.Layout, template.SceneObject.Layout);
        layout.AnchorOffset = model.AnchorOffset;
        layout.AnchorMin = model.AnchorMin;
        layout.AnchorMax = model.AnchorMax;
        layout.OwnSize = model.OwnSize;
    }
}
