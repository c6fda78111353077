namespace Kestrix.Engine;

public static class Rotations
{
    /// <summary>Degrees: pitch tips the nose down, yaw turns it right, roll is about the nose and comes first.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    /// <summary>Turns z onto <paramref name="direction"/> without rolling; no turn for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var yaw = MathF.Atan2(direction.X, direction.Z);
        var pitch = -MathF.Atan2(direction.Y, direction.XZ().Length());
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }
}
