namespace Kestrix.Engine.Navigation;

using Kestrix.Engine.Physics;

/// <summary>
/// A steered body that stays on walkable ground, its radius away from every edge and closed obstacle. Put anywhere
/// else, it returns to the nearest free ground within the frame. In a scene without ground it moves freely.
/// </summary>
public sealed class CharacterBody : CapsuleCollider
{
    private readonly Footing footing = new(reach: float.PositiveInfinity);

    /// <summary>The radius in the world: the one to ask the <see cref="Pathfinder"/> with.</summary>
    public float Clearance => Measure(Vector3.Abs(Transform.WorldScale)).Radius;

    internal static Roster<CharacterBody> Characters { get; } = new();

    /// <summary>Moves at once, sliding along whatever is in the way. The height stays as it is.</summary>
    public void Move(Vector3 displacement)
    {
        KeepOnGround();
        if (footing.Ground is null)
        {
            Transform.Position += displacement with { Y = 0 };
        }
        else if (displacement.IsFinite())
        {
            footing.Slide(displacement.XZ());
            footing.Place(Transform, Transform.Position.Y);
        }
    }

    internal void KeepOnGround()
    {
        if (footing.Refresh(Transform, NavWorld.GroundFor(Clearance)))
        {
            footing.Place(Transform, Transform.Position.Y);
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Characters.Enrol(this);
    }
}
