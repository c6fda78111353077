namespace Kestrix.Engine.Tests;

using Kestrix.Engine.Navigation;

internal static class Placing
{
    /// <summary>Puts the component on an object of its own.</summary>
    public static T At<T>(this T component, float x, float z, float yaw = 0, string name = "Placed")
        where T : Component
    {
        var host = new SceneObject(name);
        host.Transform.Position = new Vector3(x, 0, z);
        host.Transform.Rotation = Rotations.Euler(0, yaw, 0);
        return host.Add(component);
    }

    /// <summary>Lays ground from -20 to 20 on both axes.</summary>
    public static void Field() =>
        new WalkableArea { Outline = [new(-20, -20), new(20, -20), new(20, 20), new(-20, 20)] }.At(0, 0);

    /// <summary>A thin, closed gate across the whole field at z = 0.</summary>
    public static Obstacle Gate() => new BoxObstacle { Size = new Vector2(50, 0.1f), IsSwitchable = true }.At(0, 0);

    public static void AssertNear(float x, float z, Vector3 actual, float within = 0.05f) =>
        Assert.True(Vector2.Distance(new Vector2(x, z), actual.XZ()) <= within, $"{actual} is not at {x}, {z}.");

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"{actual} is not at {expected}.");
}
