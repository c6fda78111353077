namespace Kestrix.Engine.UI;

/// <summary>Content that gives a rectangle its size, wherever the rectangle has none of its own.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
