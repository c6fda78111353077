namespace Kestrix.Engine;

public static class Smoothing
{
    /// <summary>
    /// A step of a critically damped spring that takes about <paramref name="smoothTime"/> to settle.
    /// </summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var frequency = 2 / MathF.Max(smoothTime, 1e-4f);
        var offset = current - target;
        var push = (velocity + frequency * offset) * deltaTime;
        var decay = MathF.Exp(-frequency * deltaTime);
        velocity = (velocity - frequency * push) * decay;
        return target + (offset + push) * decay;
    }
}
