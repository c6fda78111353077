namespace Kestrix.Engine.Rendering;

/// <summary>
/// A tentacle: a smooth, tapering tube that leaves its object along z and waves as it goes. With a <see cref="Tip"/>
/// it arches over to that; without one its end swings free and trails behind when the object moves.
/// </summary>
public sealed class BendingChain : Renderer
{
    private const int Sides = 7;
    private const int MaxRings = 28;
    private const float RingsPerUnit = 5;
    private const float TrailSeconds = 0.12f;

    public Transform? Tip;

    /// <summary>
    /// The length at a multiplier of 1. Whatever it does not need to reach its tip goes into the arch.
    /// </summary>
    public float RestLength = 2;

    public float LengthMultiplier = 1;
    public float RootRadius = 0.3f;
    public float TipRadius = 0.09f;
    public Color RootColor = Color.Hex(0x8B46E0);
    public Color TipColor = Color.Hex(0xF08BE8);

    /// <summary>
    /// How high the middle rises, as a share of the length. Below zero it sags, and the end curls up.
    /// </summary>
    public float Arch = 0.2f;

    public float WaveHeight = 0.22f;
    public float WaveLength = 2.6f;
    public float WavesPerSecond = 1.2f;

    /// <summary>How long it takes to shoot out to its full length after it is enabled.</summary>
    public float GrowSeconds = 0.15f;

    private readonly float phase = Chance.Looks.Value();
    private double enabledAt;
    private double drawnAt = double.NegativeInfinity;
    private Vector3 trailingEnd;

    public float Length => RestLength * LengthMultiplier * Transform.WorldScale.Z;

    public override Bounds WorldBounds =>
        Bounds.Around(Transform.Position, End).Grown(Length / 2 + WaveHeight + RootRadius);

    private Vector3 End => Tip.Exists() ? Tip.Position : Transform.Position + Transform.Forward * Length;

    // Its trailing end only moves on as time passes.
    internal override bool ShowsThrough => true;

    internal override void AddTo(DrawList list)
    {
        var (root, end, scale) = (Transform.Position, Tip.Exists() ? End : TrailEnd(), Transform.WorldScale.X);
        var grown = GrowSeconds > 0 ? (float)Math.Clamp((Time.Elapsed - enabledAt) / GrowSeconds, 0.05, 1) : 1;
        var reach = Vector3.Distance(root, end);
        var rise = Transform.Up * (Arch * reach + (Tip.Exists() ? MathF.Max(0, Length - reach) / 2 : 0));
        var (swayAside, swayUp) = (Transform.Right * WaveHeight * scale, Transform.Up * WaveHeight * scale * 0.45f);
        var beat = (float)((Time.Elapsed * WavesPerSecond + phase) % 1);

        Span<TubeRing> rings = stackalloc TubeRing[Math.Clamp((int)(Length * RingsPerUnit) + 2, 8, MaxRings)];
        for (var i = 0; i < rings.Length - 1; i++)
        {
            var share = i / (rings.Length - 2f);
            var along = share * grown;
            var hump = 4 * along * (1 - along);
            var (sin, cos) = MathF.SinCos(MathF.Tau * (along * reach / (WaveLength * scale) - beat));
            var sway = (swayAside * sin + swayUp * cos) * (Tip.Exists() ? hump : along);
            rings[i] = new TubeRing(
                Vector3.Lerp(root, end, along) + rise * hump + sway,
                float.Lerp(TipRadius, RootRadius, MathF.Pow(1 - share, 1.3f)) * scale,
                new Paint(Color.Lerp(RootColor, TipColor, share * share))
            );
        }

        var last = rings[^2];
        var onward = (last.Center - rings[^3].Center).NormalizedOrZero();
        rings[^1] = last with { Center = last.Center + onward * last.Radius * 0.8f, Radius = 0 };
        list.LooseSolids.AddTube(rings, Sides);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        enabledAt = Time.Elapsed;
    }

    private Vector3 TrailEnd()
    {
        var end = End;
        var lag = (trailingEnd - end) * (float)Math.Exp((drawnAt - Time.Elapsed) / TrailSeconds);
        trailingEnd = end + lag.NormalizedOrZero() * MathF.Min(lag.Length(), Length * 0.4f);
        drawnAt = Time.Elapsed;
        return trailingEnd;
    }
}
