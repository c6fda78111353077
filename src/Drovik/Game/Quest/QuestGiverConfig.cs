namespace Drovik.Quest;

using Kestrix.UI;

public sealed class QuestGiverConfig : ConfigAsset
{
    /// <summary>The floating button that opens the quest's popup.</summary>
    public UIFollowTransform? OpenFarmButton;
    public QuestConfig QuestConfig = null!;
}
