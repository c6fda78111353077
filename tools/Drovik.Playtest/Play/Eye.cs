namespace Drovik.Playtest.Play;

using Kestrix.Engine.Cameras;

/// <summary>
/// Sees what the camera shows, and judges where a thing stands as a person does from a picture: roughly, the more
/// roughly the farther off it is. One look at a thing holds its error for a while, so that steering by it drifts the
/// same way from glance to glance, as a person's does.
/// </summary>
public sealed class Eye(HeadlessGame game, Dice dice)
{
    /// <summary>The spread of a judged place, as a share of its distance, along each of the ground's axes.</summary>
    private const float Misjudgement = 0.12f;

    /// <summary>
    /// Depth is harder to judge from a picture than breadth, the more so as the ground recedes up the screen.
    /// </summary>
    private const float DepthMisjudgement = 0.2f;

    private const double SecondsPerImpression = 2;

    /// <summary>Pixels of the edge of the screen in which a thing is too cut off to be made out.</summary>
    private const float Margin = 12;

    private readonly Dictionary<object, (Vector2 Error, double Until)> impressions = [];

    private Vector3 Position => game.Creature.Actor.Position;

    /// <summary>Whether the place is on the screen.</summary>
    public bool Sees(Vector3 place) =>
        Camera.Main?.WorldToScreen(place) is { Z: > 0 } point
        && point.X > Margin
        && point.Y > Margin
        && point.X < Display.Size.X - Margin
        && point.Y < Display.Size.Y - Margin;

    public bool Sees(Component thing) => Sees(thing.Transform.Position);

    /// <summary>Where the thing seems to stand. <paramref name="identity"/> tells the things apart.</summary>
    public Vector3 Judge(object identity, Vector3 place)
    {
        if (!impressions.TryGetValue(identity, out var impression) || Time.Elapsed > impression.Until)
        {
            impressions[identity] = impression = (
                new Vector2(dice.Normal() * Misjudgement, dice.Normal() * DepthMisjudgement),
                Time.Elapsed + SecondsPerImpression
            );
        }

        var distance = Vector2.Distance(place.XZ(), Position.XZ());
        return place + (impression.Error * distance).AtHeight();
    }

    public Vector3 Judge(Component thing) => Judge(thing, thing.Transform.Position);

    /// <summary>Forgets what it no longer needs, now and then.</summary>
    public void Blink()
    {
        foreach (var stale in impressions.Where(pair => Time.Elapsed > pair.Value.Until).ToList())
        {
            impressions.Remove(stale.Key);
        }
    }
}
