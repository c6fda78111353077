namespace Drovik.Tutorial;

/// <summary>The events that complete tutorial steps. Each value names what its step guides the player to.</summary>
public static class TutorialEventKeys
{
    public const string CARGO_FULL = "GuideToEnemySpawn";
    public const string DELIVERY_DONE = "GuideToDeliveryPlace";
    public const string UPGRADE_TUTORIAL = "OpenUpgradeTutorial";
}
