namespace Kestrix.Engine;

using Kestrix.Engine.UI;

/// <summary>The on-screen stick, which appears where a drag begins off the UI.</summary>
internal sealed class MoveStick
{
    private const float Reach = 64;
    private const float DeadZone = 0.1f;
    private const float KnobRadius = 30;

    private static readonly Box Base = new(Color.Black with { A = 0.2f }, Box.Round)
    {
        Outline = new Edge(Color.White with { A = 0.6f }, 3),
    };

    private static readonly Box Knob = new(Color.White, Box.Round)
    {
        FillBottom = Color.Hex(0xD5D2EC),
        Shadow = new Edge(Color.Black with { A = 0.25f }, 4),
    };

    private int? pointerId;
    private Vector2 origin;
    private Vector2 tilt;

    /// <summary>At most 1 long; null while nobody drags the stick.</summary>
    public Vector2? Direction { get; private set; }

    private static float Scale => Canvas.ScaleToFit(Canvas.ReferenceSquare);

    /// <summary>Offers a pointer that is down off the UI. The first one to move gets the stick.</summary>
    public void Drag(int id, Vector2 from, Vector2 to)
    {
        var offset = ((to - from) / (Reach * Scale)).LimitedTo(1);
        var isTilted = offset.Length() > DeadZone;
        if (pointerId == id || (pointerId is null && isTilted))
        {
            (pointerId, origin, tilt) = (id, from, offset);
            Direction = isTilted ? offset : Vector2.Zero;
        }
    }

    public void Release(int id)
    {
        if (pointerId == id)
        {
            (pointerId, Direction) = (null, null);
        }
    }

    public void Draw(ICanvasSurface surface)
    {
        if (pointerId is not null)
        {
            surface.Draw(Base, Disc(Vector2.Zero, Reach));
            surface.Draw(Knob, Disc(tilt * Reach, KnobRadius));
        }
    }

    private Placement Disc(Vector2 center, float radius) =>
        new(
            new Rect(center - new Vector2(radius), new Vector2(2 * radius)),
            Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(origin),
            Color.White,
            Scale
        );
}
