namespace Kestrix.Engine.UI;

public static class RectGeometry
{
    extension(Rect rect)
    {
        /// <summary>The point at an <see cref="Anchor"/>.</summary>
        public Vector2 PointAt(Vector2 anchor) => rect.Min + rect.Size * anchor;

        /// <summary>The upright rectangle around this one once it has been transformed.</summary>
        public Rect BoundsAfter(Matrix3x2 transform)
        {
            var size =
                Vector2.Abs(new Vector2(transform.M11, transform.M12)) * rect.Size.X
                + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * rect.Size.Y;
            return new Rect(Vector2.Transform(rect.Center, transform) - size / 2, size);
        }
    }
}
