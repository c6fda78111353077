namespace Kestrix;

/// <summary>An item of a weighted random pick.</summary>
public interface IRandomWeight
{
    float Weight { get; }
}
