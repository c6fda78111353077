namespace Drovik.Content.Models.Scenery;

/// <summary>A piece of ground: a turned rectangle, or the circle that fits into it.</summary>
public readonly record struct Plot(Vector2 Center, Vector2 Size, float Yaw = 0, bool IsRound = false)
{
    private readonly Vector2 right = new(float.CosPi(Yaw / 180), -float.SinPi(Yaw / 180));

    public Rect Bounds
    {
        get
        {
            var extent = IsRound ? Size : Vector2.Abs(right) * Size.X + Vector2.Abs(Ahead) * Size.Y;
            return new Rect(Center - extent / 2, extent);
        }
    }

    private Vector2 Ahead => new(-right.Y, right.X);

    public static Plot Of(Rect area) => new(area.Center, area.Size);

    public static Plot Circle(Vector2 center, float radius) => new(center, new Vector2(2 * radius), IsRound: true);

    /// <summary>A strip whose own x axis runs from one point to the other.</summary>
    public static Plot Between(Vector2 from, Vector2 to, float width) =>
        new(
            (from + to) / 2,
            new Vector2(Vector2.Distance(from, to), width),
            float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, to.X - from.X))
        );

    public bool Contains(Vector2 point, float margin = 0)
    {
        var (offset, half) = (point - Center, Size / 2 + new Vector2(margin));
        return IsRound
            ? offset.LengthSquared() < half.X * half.X
            : MathF.Abs(Vector2.Dot(offset, right)) < half.X && MathF.Abs(Vector2.Dot(offset, Ahead)) < half.Y;
    }
}
