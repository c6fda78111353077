namespace Kestrix.Engine.Rendering;

/// <summary>Shapes that are round about the y axis. With few sides and flat shading they are prisms and gems.</summary>
public static class RoundShapes
{
    extension(ModelBuilder model)
    {
        /// <summary>
        /// Spins a profile of (radius, height) points, listed from the bottom up. Sharp bends stay sharp.
        /// </summary>
        public Piece Lathe(Color color, IReadOnlyList<(float Radius, float Y)> profile, int sides = 12) =>
            model.Add(color, LatheMesh.Spin([.. profile.Select(point => new Vector2(point.Radius, point.Y))], sides));

        public Piece Sphere(Color color, float radius, int sides = 10) =>
            model.Spun(color, Arc(Vector2.Zero, radius, -90, 90, Math.Max(2, (sides + 1) / 2)), sides);

        public Piece Dome(Color color, float radius, int sides = 12) =>
            model.Lathe(color, [(0, 0), .. QuarterArc(0, radius, 0, sides).Select(p => (p.X, p.Y))], sides);

        /// <param name="topRadius">Makes it taper or flare.</param>
        public Piece Cylinder(Color color, float radius, float height, float? topRadius = null, int sides = 10) =>
            model.Lathe(color, [(0, 0), (radius, 0), (topRadius ?? radius, height), (0, height)], sides);

        public Piece Cone(Color color, float radius, float height, int sides = 10) =>
            model.Lathe(color, [(0, 0), (radius, 0), (0, height)], sides);

        /// <param name="height">From end to end.</param>
        public Piece Capsule(Color color, float radius, float height, int sides = 8) =>
            model.Spun(
                color,
                [
                    .. QuarterArc(radius, radius, -90, sides),
                    .. QuarterArc(MathF.Max(radius, height - radius), radius, 0, sides),
                ],
                sides
            );

        /// <summary>A ring that lies flat; <paramref name="radius"/> runs to the middle of its tube.</summary>
        public Piece Torus(Color color, float radius, float tubeRadius, int sides = 16, int tubeSides = 6) =>
            model.Spun(color, Arc(new Vector2(radius, 0), tubeRadius, -180, 180, tubeSides), sides).Smooth();

        /// <summary>Flat and facing up.</summary>
        public Piece Disc(Color color, float radius, int sides = 16) => model.Ring(color, 0, radius, sides);

        /// <summary>Flat and facing up.</summary>
        public Piece Ring(Color color, float innerRadius, float outerRadius, int sides = 32) =>
            model.Lathe(color, [(outerRadius, 0), (innerRadius, 0)], sides);

        /// <summary>
        /// A flat disc whose colour blends through stops listed from the inside out: soft rings and glows.
        /// </summary>
        public Piece Halo(IReadOnlyList<(float Radius, Color Color)> stops, int sides = 48) =>
            model
                .Lathe(Color.White, [.. stops.Reverse().Select(stop => (stop.Radius, 0f))], sides)
                .Painted(point => stops.MinBy(stop => MathF.Abs(stop.Radius - point.Length())).Color);

        private Piece Spun(Color color, Vector2[] profile, int sides) =>
            model.Add(color, LatheMesh.Spin(profile, sides, keepsSharpBends: false));
    }

    private static Vector2[] QuarterArc(float height, float radius, float fromDegrees, int sides) =>
        Arc(new Vector2(0, height), radius, fromDegrees, fromDegrees + 90, Math.Max(2, sides / 4));

    private static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, step / (float)steps) / 180))
                .Select(angle => center + new Vector2(angle.CosPi, angle.SinPi) * radius),
        ];
}
