namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>Fills whatever land a plan leaves free. Nothing scattered has an obstacle.</summary>
public static class Scattering
{
    extension(SceneryPlan plan)
    {
        /// <summary>Strews small things about one <paramref name="spacing"/> apart, thicker in some places.</summary>
        public void Scatter(Rect area, float spacing, params Prop[] props) =>
            plan.Strew(area, spacing, props, margin: 0.35f, point => Noise.At(point, 2.5f * spacing) > 0.33f);

        /// <summary>Fills with trees or rocks, but only where nobody can walk.</summary>
        public void Woods(Rect area, float spacing, params Prop[] props) =>
            plan.Strew(area, spacing, props, margin: 1.1f, point => !Island.CanReach(Plot.Circle(point, 1.2f).Bounds));

        /// <summary>A dense, rounded drift: wild flowers or reeds.</summary>
        public void Drift(Vector2 center, float radius, float spacing, params Prop[] props)
        {
            var circle = Plot.Circle(center, radius);
            plan.Strew(circle.Bounds, spacing, props, margin: 0.2f, point => circle.Contains(point));
        }

        private void Strew(Rect area, float spacing, Prop[] props, float margin, Func<Vector2, bool> suits) =>
            plan.Draw(m =>
            {
                foreach (var z in Spacing.Spread(area.Min.Y, area.Max.Y, spacing))
                {
                    foreach (var x in Spacing.Spread(area.Min.X, area.Max.X, spacing))
                    {
                        var dice = Noise.DiceAt(new Vector2(x, z));
                        var point = new Vector2(x, z) + dice.InsideUnitCircle() * spacing * 0.45f;
                        if (suits(point) && plan.IsFree(point, margin) && Coast.IsInland(point, margin))
                        {
                            m.Sprout(dice.Pick(props), point);
                        }
                    }
                }
            });
    }

    /// <summary>Adds a prop's looks, turned and sized by chance.</summary>
    public static Piece Sprout(this ModelBuilder m, Prop prop, Vector2 point)
    {
        var dice = Noise.DiceAt(point);
        return m.Add(prop.Model).At(point.AtHeight()).Turned(yaw: dice.Range(0f, 360)).Scaled(dice.Range(0.82f, 1.2f));
    }
}
