namespace Kestrix;

/// <summary>The world pose of an actor.</summary>
public interface ISimpleTransform
{
    Vector3 LossyScale { get; }
    Transform? Parent { get; set; }
    Vector3 Position { get; set; }
    Quaternion Rotation { get; set; }
}
