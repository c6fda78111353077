namespace Drovik.Player;

using Kestrix.Orlune;
using Kestrix.Systems.Attributes;

public sealed class PlayerCharacterConfig : EntityConfig
{
    /// <summary>The creature's looks.</summary>
    public SceneObject PlayerCharacterPrefab = null!;

    /// <summary>Shown for each held NPC.</summary>
    public SceneObject? TentaclePrefab;

    /// <summary>From the catching radius attribute to the scale of the trigger, which is one unit across.</summary>
    public float CatchingRadiusScale;

    /// <summary>From the move speed attribute to units a second.</summary>
    public float MoveSpeedScale;
    public AudioConfig? HumanEatenAudioConfig;

    public bool CanBeUsedInRunTime => IsClone;

    public override T Clone<T>(IAttributeSystem? parent)
    {
        var clone = base.Clone<PlayerCharacterConfig>(parent);
        clone.PlayerCharacterPrefab = PlayerCharacterPrefab;
        clone.TentaclePrefab = TentaclePrefab;
        clone.CatchingRadiusScale = CatchingRadiusScale;
        clone.MoveSpeedScale = MoveSpeedScale;
        clone.HumanEatenAudioConfig = HumanEatenAudioConfig;
        return (T)(EntityConfig)clone;
    }
}
