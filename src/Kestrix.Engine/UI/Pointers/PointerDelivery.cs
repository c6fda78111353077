namespace Kestrix.Engine.UI;

internal static class PointerDelivery
{
    /// <summary>The element itself or its nearest ancestor with a live component that passes the test.</summary>
    public static LayoutRect? Nearest(this LayoutRect? element, Func<Component, bool> test)
    {
        for (; element is not null; element = element.Parent)
        {
            var components = element.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsLive && test(components[i]))
                {
                    return element;
                }
            }
        }

        return null;
    }

    public static LayoutRect? NearestListener(this LayoutRect? element) =>
        element.Nearest(static component => component is IPointerListener);

    public static void Send(this LayoutRect? element, PointerEvent pointer)
    {
        for (var i = 0; i < element?.SceneObject.Components.Count; i++)
        {
            if (element.SceneObject.Components[i] is IPointerListener listener and Component { IsLive: true })
            {
                Guard.Run((listener, pointer), static call => call.listener.OnPointer(call.pointer));
            }
        }
    }
}
