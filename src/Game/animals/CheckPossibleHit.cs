using Veldaro.Data;
using Veldaro.Engine.Storage;

namespace Veldaro.Animals;

/// <summary>
/// The damage gate of the big game: whether a hit of some energy harms an animal at all, from the equipped weapon, the
/// player's level and the animal's hit points. Bows always harm; at the first and the last level nothing else does;
/// between them the threshold falls as the level rises, and rises again for a wounded animal.
/// </summary>
public static class CheckPossibleHit
{
    public static bool isCheckPossibleHit(int maxHP, int currentHP, int energy)
    {
        string weapon = SettingsControllerScript.instance?.weaponItem?.GetName() ?? "";
        return isCheckPossibleHit(maxHP, currentHP, energy, weapon, PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0));
    }

    /// <summary>The gate with the weapon's name and the level given (the rule itself, for callers and tests).</summary>
    public static bool isCheckPossibleHit(int maxHP, int currentHP, int energy, string weaponName, int level)
    {
        if (weaponName.Contains("bow", StringComparison.Ordinal)) return true;
        int count = Expirience.levels.Count;
        if (level == 0 || level == count - 1) return false;
        return Threshold(maxHP, currentHP, level, count) < energy;
    }

    /// <summary>The energy a hit must exceed, in single precision, with level × maxHP as an integer product.</summary>
    public static float Threshold(int maxHP, int currentHP, int level, int levelCount)
    {
        float first = (float)(levelCount - 2 - level) * currentHP / (level * maxHP);
        float second = (float)(maxHP - currentHP) / (maxHP + currentHP) * level / (levelCount - 1 - level);
        return maxHP * 0.025f * (first + second);
    }
}
