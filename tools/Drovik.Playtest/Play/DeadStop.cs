namespace Drovik.Playtest.Play;

using Kestrix.Engine.Navigation;

/// <summary>A moment when the keys were held and the creature stood still against something.</summary>
/// <param name="Against">Null at the ground's edge.</param>
/// <param name="Where">The district that the obstacle belongs to, if any.</param>
public sealed record DeadStop(double At, Vector3 Place, Vector2 Keys, Obstacle? Against, bool IsAtProp, string Where)
{
    /// <summary>Looks round the body for what stopped it.</summary>
    public static DeadStop Of(CharacterBody body, Vector2 keys)
    {
        var place = body.Transform.Position;
        var against = Obstacles.Touching(body, place.XZ());
        return new(
            Time.Elapsed,
            place,
            keys,
            against,
            against is not null && body.GoesRound(against),
            against?.Transform.Parent?.SceneObject.Name ?? ""
        );
    }

    public override string ToString()
    {
        var what = Against switch
        {
            null => "the ground's edge",
            _ => $"{(IsAtProp ? "a prop" : "a wall")} {Against.Span:0.0} across",
        };
        return $"dead stop at {what}{(Where is "" ? "" : $" in {Where}")}, ({Place.X:0}, {Place.Z:0}), "
            + $"keys ({Keys.X + 0f:0.#}, {Keys.Y + 0f:0.#})";
    }
}
