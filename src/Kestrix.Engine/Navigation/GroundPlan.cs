namespace Kestrix.Engine.Navigation;

/// <summary>All that a bake depends on, free of the scene that it was read from.</summary>
internal sealed record GroundPlan(Vector2[][] Areas, Footprint[] Fixed, Footprint[] Switchable)
{
    public bool Matches(GroundPlan other) =>
        Areas.Length == other.Areas.Length
        && Areas.Zip(other.Areas).All(pair => pair.First.SequenceEqual(pair.Second))
        && Fixed.SequenceEqual(other.Fixed)
        && Switchable.SequenceEqual(other.Switchable);
}
