namespace Drovik.Testing;

/// <summary>What the holds in one district came to.</summary>
/// <param name="AtWalls">The holds that stopped at a wall: a building, a fence, the district's edge or water.</param>
/// <param name="AtWalledProps">
/// The holds that stopped at a prop that stands against a wall, or in a chain of things too close to pass between.
/// </param>
/// <param name="AtProps">The holds that stopped at something that the creature should have gone round.</param>
public sealed record DistrictCensus(
    string District,
    int Holds,
    int AtWalls,
    IReadOnlyList<Stop> AtWalledProps,
    IReadOnlyList<Stop> AtProps
);
