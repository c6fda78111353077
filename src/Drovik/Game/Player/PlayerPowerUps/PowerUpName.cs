/*
 * Names the permanent bonuses under which bought levels are stored.
 */
namespace Drovik.Player.PlayerPowerUps;

public enum PowerUpName
{
    BonusExpFromHumans,
    BonusAttackPower,
    BonusResourcesFromHumans,
}
