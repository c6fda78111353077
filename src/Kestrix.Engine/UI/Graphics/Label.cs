namespace Kestrix.Engine.UI;

/// <summary>Text in a rectangle. Where it does not fit it shrinks, down to <see cref="MinFontSize"/>.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private const float MinFontSize = 14;

    private readonly TextBlock block = new();
    private (string Text, TextStyle Style, Vector2 Room)? fitted;

    public string Text
    {
        get;
        set => Reshape(ref field, value);
    } = "";

    public float FontSize
    {
        get;
        set => Reshape(ref field, value);
    } = 24;

    public bool IsBold
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    /// <summary>Breaks lines between words. A line feed always breaks.</summary>
    public bool Wraps
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The <see cref="Anchor"/> of the rectangle that the text keeps to.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Drawn around the letters, outside their measured size.</summary>
    public Edge Outline { get; set; }

    /// <summary>The text as it is set in the rectangle's present size.</summary>
    public TextBlock Block
    {
        get
        {
            var wanted = (Text, Style, Layout.Size);
            if (fitted != wanted)
            {
                block.Fit(Text, Style, Layout.Size);
                fitted = wanted;
            }

            return block;
        }
    }

    /// <summary>Too large for its rectangle even at the smallest size.</summary>
    public bool IsClipped => !Block.FitsIn(Layout.Size);

    private TextStyle Style => new(FontSize, MathF.Min(MinFontSize, FontSize), IsBold, Wraps);

    float IMeasurable.MeasureWidth() => Measure(float.PositiveInfinity).X;

    float IMeasurable.MeasureHeight(float width) => Measure(width).Y;

    internal override void WhenAttached()
    {
        Layout.Content ??= this;
        base.WhenAttached();
    }

    private Vector2 Measure(float width)
    {
        fitted = null;
        block.Set(Text, Style, FontSize, width);
        return block.Size;
    }
}
