namespace Kestrix.Engine.UI;

/// <summary>Something drawn in an element's rectangle, under the element's children.</summary>
public abstract class Graphic : UIComponent
{
    private protected Graphic() { }

    /// <summary>A label's ink, or the tint that multiplies an image.</summary>
    public Color Color { get; set; } = Color.White;
}
