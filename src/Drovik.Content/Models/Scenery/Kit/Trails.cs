namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>Bare, trodden ground.</summary>
public static class Trails
{
    private static readonly Model Fleck = new(m => m.Disc(Color.White, 1, sides: 6).Scaled(1.3f, 1, 0.9f).Shadowless());

    extension(SceneryPlan plan)
    {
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
}
