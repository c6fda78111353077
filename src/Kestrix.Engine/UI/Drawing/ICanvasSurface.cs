namespace Kestrix.Engine.UI;

/// <summary>What the canvases are drawn on.</summary>
public interface ICanvasSurface
{
    void Draw(Box box, in Placement placement);

    void Draw(Image image, in Placement placement);

    void Draw(Label label, in Placement placement);

    /// <summary>Confines what follows to the rectangle, until <see cref="EndClip"/>.</summary>
    void BeginClip(in Placement placement);

    void EndClip();

    /// <summary>
    /// What follows, until <see cref="EndRecolouring"/>, is to be multiplied by corner colours, as one picture.
    /// </summary>
    /// <param name="corners">Bottom left, top left, top right, bottom right.</param>
    void BeginRecolouring(ReadOnlySpan<MeshCorner> corners, in Placement placement);

    void EndRecolouring();
}
