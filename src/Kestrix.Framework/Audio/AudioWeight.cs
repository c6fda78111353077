namespace Kestrix.Orlune;

/// <summary>An entry of an <see cref="AudioGroup"/>.</summary>
public struct AudioWeight : IRandomWeight
{
    public AudioConfig AudioConfig;
    public float WeightField;

    public readonly float Weight => WeightField;
}
