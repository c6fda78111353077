/*
 * Turns each pair of neighbouring points into one stretch, flattened to Height and made anew in
 * every AddTo call. AddStretch lays the band first and the arrows after it, because translucent
 * shapes are drawn in the order they are added. With fewer than two points nothing is drawn.
 */
namespace Kestrix.Engine.Rendering;

/// <summary>
/// A guide on the ground under a row of world points: a soft band, with arrows that run towards its end.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private const float ArrowSpeed = 2.2f;
    private const float FadeLength = 1.5f;

    public float Width = 1;
    public Color Color = Color.White with { A = 0.3f };
    public Color ArrowColor = Color.Hex(0xFFE14D);
    public float ArrowSpacing = 1.1f;

    /// <summary>The height at which the line lies, whatever the height of its points.</summary>
    public float Height = 0.12f;

    private Vector3[] points = [];

    public int PointCount
    {
        get => points.Length;
        // Points that still fit are kept, and added ones lie at the world's origin until SetPoint
        // moves them.
        set => Array.Resize(ref points, value);
    }

    public override Bounds WorldBounds
    {
        get
        {
            // The band reaches 0.7 of Width to either side, so growing the box by Width covers it.
            var box = Bounds.Around(points).Grown(Width);
            return box with { Center = box.Center with { Y = Height } };
        }
    }

    public Vector3 GetPoint(int index) => points[index];

    public void SetPoint(int index, Vector3 point) => points[index] = point;

    internal override void AddTo(DrawList list)
    {
        for (var i = 1; i < points.Length; i++)
        {
            AddStretch(list.LooseTranslucents, points[i - 1] with { Y = Height }, points[i] with { Y = Height });
        }
    }

    private void AddStretch(MeshDraft draft, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var ahead = (to - from).NormalizedOrZero();
        var aside = Vector3.Cross(Vector3.UnitY, ahead) * (Width / 2);
        AddBand(draft, from, to, aside);

        // Counted back from the end, so that the arrows keep their pace while the start moves.
        var nearest = ArrowSpacing - (float)(Time.Elapsed * ArrowSpeed % ArrowSpacing);
        // Here left is the distance still to go to the end, and it shrinks with time. With the
        // default spacing, a stretch 3 long has arrows at 0.55, 1.65 and 2.75 after 0.25 seconds,
        // with fades of about 0.37, 0.9 and 0.17.
        for (var left = nearest; left < length; left += ArrowSpacing)
        {
            var fade = MathF.Min(1, MathF.Min(left, length - left) / FadeLength);
            var color = ArrowColor with { A = ArrowColor.A * fade };
            AddArrow(draft, to - ahead * left, ahead * Width, aside * 1.05f, 0.42f, color.Darker(0.55f));
            // The brighter arrow is smaller and set back a little, so it must come second to leave
            // the darker one showing as a rim.
            AddArrow(draft, to - ahead * (left + 0.07f * Width), ahead * Width, aside * 0.9f, 0.29f, color);
        }
    }

    private void AddBand(MeshDraft draft, Vector3 from, Vector3 to, Vector3 aside)
    {
        // Full colour between the inner two edges, fading to nothing at the outer two: at a Width
        // of 1 it is solid to 0.45 and gone at 0.7.
        ReadOnlySpan<float> offsets = [-1.4f, -0.9f, 0.9f, 1.4f];
        for (var i = 0; i < offsets.Length; i++)
        {
            var paint = new Paint(i is 1 or 2 ? Color : Color with { A = 0 });
            var start = draft.Add(new Vertex(from + aside * offsets[i], Vector3.UnitY, paint));
            var end = draft.Add(new Vertex(to + aside * offsets[i], Vector3.UnitY, paint));
            if (i > 0)
            {
                // Each offset adds two vertices, so the previous edge's pair lies two indices
                // back.
                draft.AddQuad(start - 2, end - 2, end, start);
            }
        }
    }

    private static void AddArrow(MeshDraft draft, Vector3 tip, Vector3 ahead, Vector3 aside, float depth, Color color)
    {
        // The sweep is 0.8 times the arrow's half width, whatever the length of ahead. The arrow
        // as a whole is concave, so it is added as two convex halves.
        var (notch, sweep) = (tip - ahead * depth, ahead * (0.8f * aside.Length() / ahead.Length()));
        draft.AddFace(new Paint(color), tip, tip + aside - sweep, notch + aside - sweep, notch);
        draft.AddFace(new Paint(color), tip, notch, notch - aside - sweep, tip - aside - sweep);
    }
}
