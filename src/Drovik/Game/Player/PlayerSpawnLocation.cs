namespace Drovik.Player;

/// <summary>Where the creature appears until the save game holds a position.</summary>
public sealed class PlayerSpawnLocation : Component
{
    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;
}
