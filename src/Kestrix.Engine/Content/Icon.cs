namespace Kestrix.Engine;

/// <summary>A vector picture. The engine only passes it on; whoever paints the canvas reads the SVG.</summary>
public sealed class Icon(string name, string svg)
{
    public string Name => name;

    public string Svg => svg;

    public override string ToString() => name;
}
