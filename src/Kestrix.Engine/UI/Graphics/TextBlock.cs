namespace Kestrix.Engine.UI;

/// <summary>A text broken into lines at one font size.</summary>
public sealed class TextBlock
{
    private const float Tolerance = 0.05f;

    private readonly List<TextLine> lines = [];

    public IReadOnlyList<TextLine> Lines => lines;

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The start of a line's baseline, with the block aligned in a rectangle.</summary>
    public Vector2 BaselineOf(int line, Rect rect, Vector2 alignment)
    {
        var top = rect.Max.Y - (rect.Size.Y - Size.Y) * (1 - alignment.Y);

        // Capitals and digits are centred in their line, which is what looks centred on a button.
        var drop = FontMetrics.LineHeight * (line + 0.5f) + FontMetrics.CapitalHeight / 2;
        return new Vector2(rect.Min.X + (rect.Size.X - lines[line].Width) * alignment.X, top - drop * FontSize);
    }

    internal bool FitsIn(Vector2 room) => Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    internal void Fit(string text, TextStyle style, Vector2 room)
    {
        Set(text, style, style.FontSize, room.X);
        while (!FitsIn(room) && FontSize > style.MinFontSize)
        {
            Set(text, style, MathF.Max(FontSize - 1, style.MinFontSize), room.X);
        }
    }

    internal void Set(string text, TextStyle style, float fontSize, float width)
    {
        lines.Clear();
        (FontSize, Size) = (fontSize, Vector2.Zero);
        var limit = style.Wraps ? width + Tolerance : float.PositiveInfinity;
        for (var start = 0; start < text.Length; )
        {
            var line = LineFrom(text, start, style.IsBold, limit);
            lines.Add(line);
            Size = new Vector2(MathF.Max(Size.X, line.Width), lines.Count * FontMetrics.LineHeight * fontSize);
            start += line.Length + 1;
        }
    }

    // A line ends at the end of the text, a line feed or a space. A word that is too long stays whole.
    private TextLine LineFrom(string text, int start, bool isBold, float limit)
    {
        TextLine? fitting = null;
        var width = 0f;
        for (var i = start; ; i++)
        {
            var isEnd = i == text.Length || text[i] == '\n';
            if (isEnd || text[i] == ' ')
            {
                if (width > limit && fitting is { } shorter)
                {
                    return shorter;
                }

                fitting = new TextLine(start, i - start, width);
                if (isEnd)
                {
                    return fitting.Value;
                }
            }

            width += FontMetrics.Advance(text[i], isBold) * FontSize;
        }
    }
}
