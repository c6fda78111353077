namespace Kestrix.Engine.UI;

/// <summary>
/// The root of a tree of UI elements. It covers the display, scaled so that its reference size just fits, and the
/// world positions of its elements are pixels of the display.
/// </summary>
public class Canvas : UIComponent
{
    public static readonly Vector2 ReferenceSquare = new(720, 720);

    /// <summary>A higher order is drawn later and hit first. Among equals the newer canvas is on top.</summary>
    public int SortingOrder { get; set; }

    public Vector2 ReferenceSize { get; set; } = ReferenceSquare;

    /// <summary>When false, pointers pass through everything on the canvas.</summary>
    public bool ReceivesPointers { get; set; } = true;

    /// <summary>A promise that it paints every pixel, which saves drawing the world behind it.</summary>
    public bool HidesWorld { get; set; }

    /// <summary>
    /// Drawn only while a canvas that hides the world lies over it, so that nobody ever sees it: for copies that are
    /// drawn whole, as they will be seen, to have their pictures made and their drawing's first costs paid ahead.
    /// </summary>
    public bool IsDrawnOnlyUnderCover { get; set; }

    /// <summary>
    /// Whether it holds the player's attention while it is up, as a popup does: nothing steers in the world behind it,
    /// as nothing does behind one that hides the world.
    /// </summary>
    public bool IsModal { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => ScaleToFit(ReferenceSize);

    /// <summary>The pixel that the canvas's pivot lies on; null while it cannot be seen.</summary>
    internal virtual Vector2? Origin => Display.Size * Layout.Pivot;

    internal Matrix3x2 ToDisplay => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Origin ?? default);

    /// <summary>Brings every rectangle up to date now. Each frame does so before it is drawn.</summary>
    public void LayOut()
    {
        Fit();
        Layout.LayOutChildren();
    }

    internal static float ScaleToFit(Vector2 size) =>
        Vector2.Max(Display.Size, Vector2.One) / size is var ratio && ratio.X < ratio.Y ? ratio.X : ratio.Y;

    internal override void WhenAttached()
    {
        Layout.Canvas = this;
        Fit();
    }

    protected override void WhenEnabled()
    {
        Canvases.Enrol(this);
        LayOut();
    }

    private protected virtual void Fit()
    {
        Layout.Resize(Display.Size / Scale);
        Transform.Position = new Vector3(Display.Size * Layout.Pivot, 0);
        Transform.LocalScale = new Vector3(Scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
    }
}
