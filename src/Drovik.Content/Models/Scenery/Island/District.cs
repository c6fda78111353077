namespace Drovik.Content.Models.Scenery;

/// <summary>A district's place on the island, in world x and z.</summary>
/// <param name="Walkable">Where one can walk, but for obstacles.</param>
/// <param name="Land">What its scenery covers, as far as the coast. The sides lie on even coordinates.</param>
public sealed record District(Rect Walkable, Rect Land)
{
    public static readonly District Meadow = new(Area(-40, -35, 40, 35), Area(-60, -50, 46, 44));
    public static readonly District Harbour = new(Area(52, -35, 132, 35), Area(46, -50, 150, 44));
    public static readonly District Orchards = new(Area(52, 51, 132, 121), Area(46, 44, 150, 140));
    public static readonly District OldTown = new(Area(-40, 51, 40, 121), Area(-46, 44, 46, 140));
    public static readonly District Research = new(Area(-132, 51, -52, 121), Area(-150, 44, -46, 140));

    public static Rect Area(float west, float south, float east, float north) =>
        Rect.Between(new Vector2(west, south), new Vector2(east, north));
}
