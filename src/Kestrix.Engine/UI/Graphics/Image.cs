namespace Kestrix.Engine.UI;

/// <summary>A box, an icon, or an icon on a box. A box stops pointers; an icon keeps its proportions.</summary>
public sealed class Image : Graphic
{
    public Box? Box { get; set; }

    public Icon? Icon { get; set; }

    /// <summary>
    /// The share of the image that is shown from its left edge, from 0 to 1. Not-a-number counts as 0.
    /// </summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;
}
