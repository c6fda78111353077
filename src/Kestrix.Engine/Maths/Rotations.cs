namespace Kestrix.Engine;

public static class Rotations
{
    private const float Negligible = 1e-4f;

    /// <summary>
    /// Degrees: pitch tips the nose down, yaw turns it right, roll is about the nose and comes first.
    /// </summary>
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

    /// <summary>
    /// As <see cref="Look(Vector3)"/>, and then rolled so that y comes as near as it can to <paramref name="up"/>.
    /// </summary>
    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var level = Look(direction);
        var ownUp = Vector3.Transform(up, Quaternion.Conjugate(level));
        var hasRoll = direction != Vector3.Zero && ownUp.AsVector2().Length() > Negligible;
        return hasRoll ? level * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-ownUp.X, ownUp.Y)) : level;
    }

    /// <summary>The pitch, yaw and roll that <see cref="Euler"/> takes, each from 0 up to 360.</summary>
    public static Vector3 AnglesOf(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var (right, up, forward) = (axes.X, axes.Y, axes.Z.AsVector3());
        var run = forward.XZ().Length();

        // With the nose straight up or down, yaw and roll are one turn, which is given as yaw.
        var (yaw, roll) =
            run > Negligible
                ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                : (MathF.Atan2(-right.Z, right.X), 0);
        return new Vector3(Degrees(MathF.Atan2(-forward.Y, run)), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}
