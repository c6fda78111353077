namespace Kestrix.Engine.Animation;

/// <summary>
/// A movement, written as functions of its progress from 0 to 1. Each gives a departure from the pose in which the
/// template left the object, so that clips blend and a model can be reshaped without touching them.
/// </summary>
public sealed class Clip
{
    private readonly List<Track> tracks = [];

    private Clip(string name, float length, bool isLooping)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, IsLooping) = (name, length, isLooping);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    internal IReadOnlyList<Track> Tracks => tracks;

    public static Clip Once(string name, float seconds) => new(name, seconds, isLooping: false);

    public static Clip Looping(string name, float seconds) => new(name, seconds, isLooping: true);

    /// <summary>Shifts the target in its parent's space.</summary>
    public Clip Move(Transform target, Func<float, Vector3> offset) => Add(target, Channel.Position, offset);

    public Clip Lift(Transform target, Func<float, float> height) => Move(target, t => Vector3.UnitY * height(t));

    /// <summary>Turns the target about its own axes, by degrees of pitch, yaw and roll.</summary>
    public Clip Turn(Transform target, Func<float, Vector3> degrees) => Add(target, Channel.Rotation, degrees);

    public Clip Pitch(Transform target, Func<float, float> degrees) => Turn(target, t => Vector3.UnitX * degrees(t));

    public Clip Yaw(Transform target, Func<float, float> degrees) => Turn(target, t => Vector3.UnitY * degrees(t));

    public Clip Roll(Transform target, Func<float, float> degrees) => Turn(target, t => Vector3.UnitZ * degrees(t));

    /// <summary>Multiplies the target's scale along each axis.</summary>
    public Clip Stretch(Transform target, Func<float, Vector3> factors) =>
        Add(target, Channel.Scale, t => factors(t) - Vector3.One);

    public Clip Scale(Transform target, Func<float, float> factor) => Stretch(target, t => new Vector3(factor(t)));

    /// <summary>Brings a progress that has run past either end back into the clip.</summary>
    internal float Confine(float progress) => IsLooping ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1);

    private Clip Add(Transform target, Channel channel, Func<float, Vector3> departure)
    {
        tracks.Add(new Track(target, channel, departure));
        return this;
    }
}
