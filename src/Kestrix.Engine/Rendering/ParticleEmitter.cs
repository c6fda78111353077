namespace Kestrix.Engine.Rendering;

/// <summary>
/// Throws out small tumbling models: a burst each time that it is enabled, a steady stream, or both. The defaults are
/// a pop of confetti.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private static readonly Roster<ParticleEmitter> All = new();

    public Model Model = ParticleModels.Confetti;
    public Surface Surface = Surface.Solid;

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors = [.. new uint[] { 0xFF4F7B, 0xFFD23F, 0x3DDCFF, 0x7CF05A, 0xC77DFF }.Select(Color.Hex)];

    public int Burst = 28;

    /// <summary>Above zero, the emitter never stops by itself.</summary>
    public float PerSecond;

    /// <summary>The longest that a particle lives; each gets a share of it, as of the speed and the size.</summary>
    public float Seconds = 1.1f;

    public float Speed = 10;
    public float Size = 0.34f;

    /// <summary>From 0, straight up, to 1, a wide fountain; more throws in all directions.</summary>
    public float Spread = 0.9f;

    /// <summary>Particles start anywhere within this distance, level with the emitter.</summary>
    public float Radius = 0.3f;

    public float Gravity = 9;

    /// <summary>How quickly the air takes a particle's speed, per second.</summary>
    public float Drag = 2.5f;

    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>Raised when the last particle of a burst is gone.</summary>
    public event Action? Stopped;

    public bool IsPlaying { get; private set; }

    public override Bounds WorldBounds =>
        new(Transform.Position, new Vector3(Radius + Size + Speed * Particle.Coast(Seconds, Drag)));

    internal static void AdvanceAll() => All.RefreshAndVisit(static emitter => emitter.Advance());

    internal override void AddTo(DrawList list)
    {
        foreach (var particle in particles)
        {
            var instance = new Instance(particle.PoseAt(Time.Elapsed, Gravity, Drag), particle.Color);
            list.Add(Model.Mesh, Surface, instance, castsShadow: false);
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        All.Enrol(this);
        particles.Clear();

        // Thrown later in the frame, when whoever enabled the emitter has also placed it.
        (owed, IsPlaying) = (Burst, true);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        IsPlaying = false;
    }

    private void Advance()
    {
        if (!IsPlaying)
        {
            return;
        }

        particles.RemoveAll(static particle => particle.Born + particle.Seconds <= Time.Elapsed);
        for (owed += PerSecond * Time.Delta; owed >= 1; owed--)
        {
            particles.Add(Throw(Chance.Looks));
        }

        if (particles.Count == 0 && PerSecond <= 0)
        {
            IsPlaying = false;
            Guard.Raise(Stopped);
        }
    }

    private Particle Throw(Dice dice) =>
        new(
            Born: Time.Elapsed,
            Seconds: Seconds * dice.Range(0.65f, 1f),
            Origin: Transform.Position + (dice.InsideUnitCircle() * Radius).AtHeight(),
            Velocity: (Vector3.UnitY + dice.InsideUnitSphere() * Spread).NormalizedOrZero()
                * (Speed * dice.Range(0.5f, 1f)),
            Spin: dice.InsideUnitSphere() * 12,
            Size: Size * dice.Range(0.6f, 1f),
            Color: dice.Pick(Colors)
        );
}
