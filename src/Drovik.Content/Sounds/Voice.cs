namespace Drovik.Content.Sounds;

/// <summary>An instrument: a sine with one overtone, which fades faster than the sine does.</summary>
/// <param name="Attack">Seconds until the note is at full strength.</param>
/// <param name="Decay">How fast it fades, per second.</param>
/// <param name="Overtone">The overtone's frequency, as a multiple of the note's.</param>
/// <param name="Brightness">The overtone's strength.</param>
internal sealed record Voice(float Attack, float Decay, float Overtone, float Brightness)
{
    private const float OvertoneFading = 3;

    public static readonly Voice Bubble = new(Attack: 0.008f, Decay: 12, Overtone: 2, Brightness: 0.3f);
    public static readonly Voice WoodBlock = new(Attack: 0.001f, Decay: 60, Overtone: 2.7f, Brightness: 0.5f);
    public static readonly Voice Bell = new(Attack: 0.003f, Decay: 5, Overtone: 3, Brightness: 0.3f);
    public static readonly Voice Marimba = new(Attack: 0.004f, Decay: 6, Overtone: 4, Brightness: 0.25f);
    public static readonly Voice Bass = new(Attack: 0.012f, Decay: 3.5f, Overtone: 2, Brightness: 0.6f);
    public static readonly Voice Pad = new(Attack: 0.4f, Decay: 0.9f, Overtone: 2, Brightness: 0.2f);

    /// <param name="phase">Cycles since the note began.</param>
    /// <param name="time">Seconds since the note began.</param>
    public float Sample(double phase, float time)
    {
        var overtone = Brightness * MathF.Exp(-OvertoneFading * Decay * time) * Sine(phase * Overtone);
        return MathF.Min(1, time / Attack) * (MathF.Exp(-Decay * time) * Sine(phase) + overtone);
    }

    private static float Sine(double cycles) => MathF.Sin(MathF.Tau * (float)(cycles - Math.Floor(cycles)));
}
