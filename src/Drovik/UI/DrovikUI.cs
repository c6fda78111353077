/*
 * Holds the string keys that name the game's screens and popups. They are compile-time constants,
 * so they can stand in case labels and attribute arguments. The compiler copies a constant's value
 * into each assembly that uses it, so after a rename those assemblies must be rebuilt too.
 */
namespace Drovik.UI;

/// <summary>The names under which the navigation knows the screens and popups.</summary>
public static class DrovikUI
{
    public const string GAME_U_I = "GameUI";
    public const string AD_OFFER = "AdOffer";
    public const string COLLECT_REWARD = "CollectReward";
    public const string FILL_UP_RESOURCE_OFFER = "FillUpResourceOffer";
    public const string GENERIC_UPGRADE = "GenericUpgrade";
    public const string MULTI_PATH_OFFER = "MultiPathOffer";
    public const string MULTI_TIMED_OFFER = "MultiTimedOffer";
    public const string QUEST = "Quest";
    public const string RANKED_RESOURCE_FARM_UPGRADE = "RankedResourceFarmUpgrade";
    public const string RATE_US_POPUP = "RateUsPopup";
    public const string SETTINGS = "Settings";
    public const string SHADOW_OFFER = "ShadowOffer";
    public const string SIMPLE_TIMED_OFFER = "SimpleTimedOffer";
    public const string STARTER_OFFER = "StarterOffer";
    public const string STORE = "Store";
}
