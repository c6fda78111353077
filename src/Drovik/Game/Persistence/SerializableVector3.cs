/*
 * Holds three vector components as an immutable record, converting implicitly both ways so callers
 * can assign either type.
 */
namespace Drovik.Persistence;

public sealed record SerializableVector3(float X, float Y, float Z)
{
    public static implicit operator SerializableVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(SerializableVector3 vector) => new(vector.X, vector.Y, vector.Z);
}
