/*
 * Binds a function of progress to the transform channel it moves.
 */
namespace Kestrix.Engine.Animation;

internal readonly record struct Track(Transform Target, Channel Channel, Func<float, Vector3> Departure);

internal enum Channel
{
    Position,
    Rotation,
    Scale,
}
