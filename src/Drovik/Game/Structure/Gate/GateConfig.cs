namespace Drovik.Structure.Gate;

using Drovik.Player.PlayerResources;
using Kestrix.UI;

public sealed class GateConfig : ConfigAsset
{
    public int UnlockLevel = 1;

    /// <summary>The least number of seconds that the opening takes, however short its clip is.</summary>
    public float ShowTime;

    /// <summary>A timed gate is paid for and closes again. Any other opens for good at its level.</summary>
    public bool IsTimed;
    public float OpenDuration;

    /// <summary>Seconds added each time that the time runs out with the creature in the gate's area.</summary>
    public float AreaCheckExtension = 4;
    public PlayerResourceConfig? UnlockResource;
    public float UnlockAmount;

    /// <summary>The floating widget. <see cref="GateUIHandler"/> finds its pieces by name.</summary>
    public UIFollowTransform? UiRequiredLevel;
    public string RequiredLevelFormat = "Required Level {0}";
}
