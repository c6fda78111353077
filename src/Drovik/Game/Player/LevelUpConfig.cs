namespace Drovik.Player;

public sealed class LevelUpConfig : ConfigAsset
{
    public const int FirstLevel = 1;

    /// <summary>Ascending from 0: entry i is the total experience at which level i ends.</summary>
    public List<float> LevelsRequiredXp = [];

    /// <summary>The level that no amount of experience leaves.</summary>
    public int LastLevel => LevelsRequiredXp.Count - 1;

    public float GetTotalXpToNextLevel(int level) => LevelsRequiredXp[level];

    public int GetLevelForExp(float xp) =>
        LevelsRequiredXp.FindIndex(FirstLevel, levelEnd => levelEnd > xp) is >= 0 and var level ? level : LastLevel;
}
