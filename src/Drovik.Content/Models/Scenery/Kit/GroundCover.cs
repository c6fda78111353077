namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>The flat things of a plan: the ground itself, and what is trodden, paved or ploughed on it.</summary>
public static class GroundCover
{
    private static readonly Model Fleck = new(m => m.Disc(Color.White, 1, sides: 6).Scaled(1.3f, 1, 0.9f).Shadowless());

    extension(SceneryPlan plan)
    {
        /// <summary>Covers all of a district's land with patches of two or more tones.</summary>
        public void Ground(District district, params Color[] tones) =>
            plan.Ground(district, point => Noise.Mottle(point, tones));

        public void Ground(District district, Func<Vector2, Color> colorAt) =>
            plan.Draw(m => m.Add(Color.White, GroundMesh.Over(district.Land, colorAt)).Shadowless());

        /// <summary>A rounded patch of another colour, on which things may still be scattered.</summary>
        public void Patch(Color color, Vector2 center, Vector2 radii) =>
            plan.Draw(m => m.Polygon(color, Noise.Blob(center, radii)).Lying(GroundLevel.Patch));

        /// <summary>A trodden way that curves through the points. Paths of one colour join without a seam.</summary>
        public void Path(Color color, float width, params Vector2[] points)
        {
            var curve = Spline.Through(points, steps: 6);
            plan.Reserve(curve, width);
            plan.Reserve(Plot.Circle(curve[0], width / 2));
            plan.Reserve(Plot.Circle(curve[^1], width / 2));
            plan.Draw(m =>
            {
                Tread(m, curve, EdgeOf(color), width + 0.5f, GroundLevel.PathEdge);
                Tread(m, curve, color, width, GroundLevel.Path);
                foreach (var (from, to) in curve.Zip(curve.Skip(1)))
                {
                    Scuff(
                        m,
                        color,
                        (from + to) / 2,
                        width / 2,
                        (int)MathF.Round(Vector2.Distance(from, to) * width / 2.5f)
                    );
                }
            });
        }

        /// <summary>A rounded place of bare ground, which joins the paths of its colour.</summary>
        public void Clearing(Color color, Vector2 center, float radius)
        {
            plan.Reserve(Plot.Circle(center, radius));
            plan.Draw(m =>
            {
                m.Polygon(EdgeOf(color), Outline(radius + 0.25f)).Lying(GroundLevel.PathEdge);
                m.Polygon(color, Outline(radius)).Painted(Worn(color)).Lying(GroundLevel.Path);
                Scuff(m, color, center, 0.95f * radius, (int)(1.3f * radius * radius));
            });

            Vector2[] Outline(float reach) => Noise.Blob(center, new Vector2(reach), unevenness: 0.06f);
        }

        /// <summary>A round place, paved with rings of flagstones in the given tones.</summary>
        public void Plaza(Vector2 center, float radius, Color joints, params Color[] stones)
        {
            plan.Reserve(Plot.Circle(center, radius));
            plan.Draw(m =>
            {
                m.Disc(joints, radius + 0.15f, sides: 32).At(center.AtHeight(GroundLevel.Plaza)).Shadowless();
                m.Group(g => Flagstones(g, radius, stones)).At(center.AtHeight(GroundLevel.Paving)).Shadowless();
            });
        }

        /// <summary>Furrows along x, with a crop that can be walked through every <paramref name="spacing"/>.</summary>
        public void Field(Rect area, Color soil, Prop crop, float spacing = 1)
        {
            const float RowGap = 1.3f;
            plan.Reserve(new Plot(area.Center, area.Size));
            plan.Draw(m =>
            {
                m.RoundedBox(soil.Darker(0.14f), area.Size.X, 0.6f, area.Size.Y, 0.3f)
                    .At(area.Center.AtHeight())
                    .Scaled(1, GroundLevel.Field / 0.6f, 1)
                    .Shadowless();
                foreach (var z in Spread(area.Min.Y, area.Max.Y, RowGap))
                {
                    m.Roof(soil, area.Size.X - 0.5f, 0.14f, 0.9f).At(area.Center.X, 0.02f, z).Shadowless();
                    foreach (var x in Spread(area.Min.X + 0.3f, area.Max.X - 0.3f, spacing))
                    {
                        m.Sprout(crop, new Vector2(x, z));
                    }
                }
            });
        }

        /// <summary>Keeps scattered things off a band along the points.</summary>
        public void Reserve(IReadOnlyList<Vector2> line, float width)
        {
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                plan.Reserve(Plot.Between(from, to, width));
            }
        }
    }

    /// <summary>Lays a flat piece that is drawn in world space at one of the <see cref="GroundLevel"/>s.</summary>
    public static Piece Lying(this Piece piece, float level) => piece.At(0, level, 0).Shadowless();

    /// <summary>The middles of equal steps, each near <paramref name="gap"/>, that fill the range.</summary>
    public static IEnumerable<float> Spread(float from, float to, float gap)
    {
        var count = Math.Max(1, (int)MathF.Round(MathF.Abs(to - from) / gap));
        return Enumerable.Range(0, count).Select(i => float.Lerp(from, to, (i + 0.5f) / count));
    }

    private static Color EdgeOf(Color path) => path * new Color(0.9f, 0.87f, 0.78f);

    private static Func<Vector3, Color> Worn(Color path) => point => path.Lighter(0.14f * Noise.At(point.XZ(), 6));

    private static void Tread(ModelBuilder m, Vector2[] curve, Color color, float width, float level)
    {
        m.Ribbon(color, curve, width).Painted(Worn(color)).Lying(level);
        foreach (var end in (Vector2[])[curve[0], curve[^1]])
        {
            m.Disc(Worn(color)(end.AtHeight()), width / 2, sides: 12).At(end.AtHeight(level - 0.004f)).Shadowless();
        }
    }

    /// <summary>Flecks bare ground with trodden-in stones.</summary>
    private static void Scuff(ModelBuilder m, Color ground, Vector2 center, float radius, int count)
    {
        var dice = Noise.DiceAt(center);
        for (var i = 0; i < count; i++)
        {
            var point = center + dice.InsideUnitCircle() * (radius - 0.25f);
            m.Add(Fleck)
                .Tinted(dice.Value() < 0.6f ? Color.Lerp(ground, EdgeOf(ground), 0.7f) : ground.Lighter(0.42f))
                .At(point.AtHeight(GroundLevel.Path + dice.Range(0.002f, 0.008f)))
                .Turned(yaw: dice.Range(-40f, 40))
                .Scaled(dice.Range(0.1f, 0.28f));
        }
    }

    private static void Flagstones(ModelBuilder m, float radius, Color[] tones)
    {
        const float Joint = 0.06f;
        var dice = new Dice(tones.Length);
        var rings = (int)MathF.Round(radius / 0.9f);
        var depth = radius / rings;
        m.Disc(tones[0], depth - Joint, sides: 10);
        for (var ring = 1; ring < rings; ring++)
        {
            var (inner, outer, count) = (ring * depth + Joint, (ring + 1) * depth - Joint, 3 + 5 * ring);
            var slope = MathF.Tan(MathF.PI / count);
            var (near, far) = (inner * slope - Joint, outer * slope - Joint);
            var stone = new Model(s =>
                s.Polygon(Color.White, [new(-near, inner), new(near, inner), new(far, outer), new(-far, outer)])
            );
            for (var i = 0; i < count; i++)
            {
                m.Add(stone).Tinted(dice.Pick(tones)).Turned(yaw: 360f * i / count + 17 * ring).Scaled(0.985f);
            }
        }
    }
}
