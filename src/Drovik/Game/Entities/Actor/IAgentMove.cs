namespace Drovik.Entities.Actor;

using Kestrix;

/// <summary>An actor that finds its own way over the ground.</summary>
public interface IAgentMove : ISimpleTransform
{
    bool CanMove { get; }

    /// <summary>In units a second.</summary>
    float Velocity { get; }

    /// <summary>False when there is no ground near the point.</summary>
    bool MoveTo(Vector3 worldPosition);

    void Teleport(Vector3 worldPosition);

    void Freeze();

    void Unfreeze();
}
