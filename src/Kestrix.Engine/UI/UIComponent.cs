namespace Kestrix.Engine.UI;

/// <summary>A component of a UI element. It gives its object a <see cref="LayoutRect"/>.</summary>
public abstract class UIComponent : Component
{
    private protected UIComponent() { }

    public LayoutRect Layout => SceneObject.Layout;

    internal override void WhenAttached() => Layout.Invalidate();

    /// <summary>Sets a value that the layout depends on; false when it is the same as before.</summary>
    private protected bool Reshape<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
        {
            return false;
        }

        current = value;
        SceneObject?.Layout.Invalidate();
        return true;
    }
}
