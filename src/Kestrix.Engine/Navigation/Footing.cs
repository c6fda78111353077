namespace Kestrix.Engine.Navigation;

/// <summary>Ties a transform to a spot on the ground, and notices when either was changed by someone else.</summary>
/// <param name="reach">How far it looks for ground.</param>
internal sealed class Footing(float reach)
{
    private Vector3 knownPosition;

    /// <summary>Null while no ground is within reach.</summary>
    public Ground? Ground { get; private set; }

    public Spot Spot { get; private set; }

    private Ground? Searched { get; set; }

    /// <summary>
    /// Looks for the nearest spot again if the transform or the ground has changed, and says if it did.
    /// </summary>
    public bool Refresh(Transform transform, Ground? current)
    {
        var position = transform.Position;
        if (current == Searched && position == knownPosition)
        {
            return false;
        }

        var spot = current?.Nearest(position.XZ(), reach);
        (Searched, knownPosition) = (current, position);
        (Ground, Spot) = (spot is null ? null : current, spot ?? default);
        return true;
    }

    /// <summary>Whether it last looked on this ground.</summary>
    public bool IsOn(Ground? current) => current == Searched;

    /// <summary>Whether the transform is a root that stands where it was last seen or put.</summary>
    public bool Knows(Transform transform) => transform.Parent is null && transform.LocalPosition == knownPosition;

    /// <summary>Moves the spot only; <see cref="Place"/> brings the transform after it.</summary>
    public void Slide(Vector2 motion) => Spot = Ground?.Slide(Spot, motion) ?? Spot;

    /// <summary>Goes back to a spot that it stood on.</summary>
    public void Take(Spot spot) => Spot = spot;

    public void Place(Transform transform, float height)
    {
        if (Ground is not null)
        {
            transform.Position = Spot.Point.AtHeight(height);
            knownPosition = transform.Position;
        }
    }

    public void Forget() => Ground = Searched = null;
}
