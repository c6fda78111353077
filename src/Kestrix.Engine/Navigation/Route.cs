namespace Kestrix.Engine.Navigation;

/// <summary>A way over the ground, as near to its target as one can get.</summary>
/// <param name="Corners">At least two: the start comes first and the end last.</param>
/// <param name="Shortfall">How far the end is from the target; 0 when the target can be reached.</param>
public sealed record Route(IReadOnlyList<Vector3> Corners, float Shortfall)
{
    public float Length => Corners.Zip(Corners.Skip(1), Vector3.Distance).Sum();
}
