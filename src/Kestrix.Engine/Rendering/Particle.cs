namespace Kestrix.Engine.Rendering;

/// <summary>A particle's whole flight follows from its start, so it costs nothing until it is drawn.</summary>
internal readonly record struct Particle(
    double Born,
    float Seconds,
    Vector3 Origin,
    Vector3 Velocity,
    Vector3 Spin,
    float Size,
    Color Color
)
{
    private const float LeastDrag = 0.05f;

    /// <summary>How far something that starts at unit speed gets against the drag.</summary>
    public static float Coast(float seconds, float drag)
    {
        drag = MathF.Max(drag, LeastDrag);
        return (1 - MathF.Exp(-drag * seconds)) / drag;
    }

    public Matrix4x4 PoseAt(double time, float gravity, float drag)
    {
        var age = (float)(time - Born);
        var coasted = Coast(age, drag);
        var fallen = gravity * (age - coasted) / MathF.Max(drag, LeastDrag);
        var swell = Math.Clamp(MathF.Min(age * 16, (1 - age / Seconds) * 3), 0, 1);
        var turn = Spin * (age + 1);

        var pose = Matrix4x4.CreateScale(Size * swell) * Matrix4x4.CreateFromYawPitchRoll(turn.X, turn.Y, turn.Z);
        pose.Translation = Origin + Velocity * coasted - Vector3.UnitY * fallen;
        return pose;
    }
}
