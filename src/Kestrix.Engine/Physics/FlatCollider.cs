namespace Kestrix.Engine.Physics;

/// <summary>
/// A rectangle in the x-y plane, grown by a radius: a disc when it has no size. Only flat ray casts see it.
/// </summary>
public sealed class FlatCollider : Component
{
    public Vector2 Size = Vector2.One;
    public float Radius;

    internal static Roster<FlatCollider> All { get; } = new();

    internal Shape Shape
    {
        get
        {
            var scale = Vector2.Abs(Transform.WorldScale.AsVector2());
            var right = Transform.Right;
            return new Shape(
                Transform.Position with
                {
                    Z = 0,
                },
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(right.Y, right.X)),
                new Vector3(Size * scale / 2, 0),
                Radius * MathF.Max(scale.X, scale.Y)
            );
        }
    }

    protected override void WhenEnabled() => All.Enrol(this);
}
