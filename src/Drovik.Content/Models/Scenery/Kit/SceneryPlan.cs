namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Navigation;
using Kestrix.Engine.Rendering;

/// <summary>
/// What stands where in a district. Each thing is declared once, and gives both its share of the district's one baked
/// model and, where somebody could walk into it, its obstacle. No mesh is made until the district is drawn.
/// </summary>
public sealed class SceneryPlan
{
    private readonly List<Action<ModelBuilder>> looks = [];
    private readonly List<Func<SceneObject>> objects = [];
    private readonly List<Plot> taken = [];
    private readonly Model model;

    public SceneryPlan(Action<SceneryPlan> lay)
    {
        lay(this);
        model = new Model(m => looks.ForEach(look => look(m)));
    }

    public SceneObject Build(string name) =>
        new SceneObject(name).With(new MeshRenderer(model)).Holding(objects.Select(make => make()));

    public void Place(Prop prop, float x, float z, float yaw = 0, float scale = 1, float y = 0)
    {
        Draw(m => m.Add(prop.Model).At(x, y, z).Turned(yaw: yaw).Scaled(scale));
        if (prop.Size != Vector2.Zero)
        {
            Block(new Plot(new Vector2(x, z), prop.Size * scale, yaw, prop.IsRound));
        }

        if (prop.MovingPiece is { } piece)
        {
            objects.Add(() => new SceneObject("Prop").At(x, y, z).Turned(yaw: yaw).Scaled(scale).Holding(piece()));
        }
    }

    /// <summary>Places one at each point, each turned and sized a little differently: for what grows.</summary>
    public void Plant(Prop prop, params IEnumerable<Vector2> points)
    {
        foreach (var point in points)
        {
            var dice = Noise.DiceAt(point);
            Place(prop, point.X, point.Y, dice.Range(0f, 360), dice.Range(0.88f, 1.15f));
        }
    }

    /// <summary>
    /// Adds looks alone, in world space. It runs once the whole plan is laid, and never without a window.
    /// </summary>
    public void Draw(Action<ModelBuilder> look) => looks.Add(look);

    /// <summary>Stops walkers there, and keeps scattered things off.</summary>
    public void Block(Plot plot)
    {
        Reserve(plot);
        if (Island.CanReach(plot.Bounds))
        {
            objects.Add(() => ObstacleOn(plot));
        }
    }

    /// <summary>Keeps scattered things off.</summary>
    public void Reserve(Plot plot) => taken.Add(plot);

    public bool IsFree(Vector2 point, float margin) => !taken.Exists(plot => plot.Contains(point, margin));

    private static SceneObject ObstacleOn(Plot plot) =>
        new SceneObject("Obstacle")
            .At(plot.Center.AtHeight())
            .Turned(yaw: plot.Yaw)
            .With(
                plot.IsRound ? new CircleObstacle { Radius = plot.Size.X / 2 } : new BoxObstacle { Size = plot.Size }
            );
}
