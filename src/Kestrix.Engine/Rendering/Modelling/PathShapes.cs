namespace Kestrix.Engine.Rendering;

/// <summary>Shapes that follow a row of points. <see cref="Spline"/> makes a few points into a curve.</summary>
public static class PathShapes
{
    extension(ModelBuilder model)
    {
        /// <summary>A tube with closed ends, which tapers when it is given an <paramref name="endRadius"/>.</summary>
        public Piece Tube(
            Color color,
            IReadOnlyList<Vector3> path,
            float radius,
            float? endRadius = null,
            int sides = 6
        )
        {
            var last = endRadius ?? radius;
            var rings = path.Select(
                (point, i) => new TubeRing(point, float.Lerp(radius, last, i / (path.Count - 1f)), Paint.Plain)
            );

            var draft = new MeshDraft();
            draft.AddTube([.. rings], sides);
            Vector3[] points = [.. draft.ToMesh().Vertices];
            if (radius > 0)
            {
                draft.AddFace(Paint.Plain, [.. Enumerable.Reverse(points[..sides])]);
            }

            if (last > 0)
            {
                draft.AddFace(Paint.Plain, points.AsSpan(^sides));
            }

            return model.Add(color, draft.ToMesh());
        }

        /// <summary>A flat band that faces up along a path of (x, z) points: roads and streams.</summary>
        public Piece Ribbon(Color color, IReadOnlyList<Vector2> path, float width)
        {
            var draft = new MeshDraft();
            for (var i = 0; i < path.Count; i++)
            {
                var arriving = (path[i] - path[Math.Max(i - 1, 0)]).NormalizedOrZero();
                var leaving = (path[Math.Min(i + 1, path.Count - 1)] - path[i]).NormalizedOrZero();
                var ahead = (arriving + leaving).NormalizedOrZero();

                // Wider across a bend, so that both arms keep their width.
                var squeeze = MathF.Max(0.5f, MathF.Max(Vector2.Dot(ahead, arriving), Vector2.Dot(ahead, leaving)));
                var aside = new Vector2(ahead.Y, -ahead.X) * (width / 2 / squeeze);
                var left = draft.Add(new Vertex((path[i] - aside).AtHeight(), Vector3.UnitY, Paint.Plain));
                var right = draft.Add(new Vertex((path[i] + aside).AtHeight(), Vector3.UnitY, Paint.Plain));
                if (i > 0)
                {
                    draft.AddQuad(left - 2, left, right, right - 2);
                }
            }

            return model.Add(color, draft.ToMesh());
        }
    }
}
