using System.Globalization;
using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>
/// The player's stored experience and level, with the level bar. Every change is written through. The stored total
/// and level are restored once, at the first use or the bar's first frame, whichever comes first, so experience
/// gained before the bar's first frame adds to what was stored. At most one level is gained per call.
/// </summary>
public partial class LevelScript : Behaviour
{
    /// <summary>Int: total experience ever gained (absent = 0).</summary>
    public const string KEY_CURRENT_PROGRESS = "current_level_progress";
    /// <summary>Int: the player's level (absent = 0); every subsystem reads the level from this key.</summary>
    public const string KEY_CURRENT_LEVEL = "current_level";

    public int currentValue;
    public int level;
    public int minValue;
    public int maxValue;
    /// <summary>"0" until the bar's first frame, then the running application's version.</summary>
    public string applicationVersion = "0";
    /// <summary>A newer version is published.</summary>
    public bool checkStatus;

    private bool _restored;

    private void Start()
    {
        applicationVersion = DataServices.ApplicationVersion();
        setPosition();
        EnsureRestored();
        GetRemoteParameters();
    }

    private void FixedUpdate()
    {
        if (checkStatus) ShowUpdateNotice();
    }

    /// <summary>Adds experience for a booked kill; raises the level by at most one step.</summary>
    public void IncreaceCurrentValue(int value)
    {
        EnsureRestored();
        currentValue += value;
        ShowBarValue();
        SaveProgress();
        if (!Expirience.levels.TryGetValue(level + 1, out int next) || currentValue < next) return;
        level += 1;
        Analytics.SendMessage(Analytics.MESSAGE_LEVEL + level.ToString(CultureInfo.InvariantCulture));
        ShowLevelText();
        SaveLevel();
        minValue = Expirience.levels[level];
        if (Expirience.levels.TryGetValue(level + 1, out int after)) maxValue = after;
        ShowBarRange();
    }

    public int GetLevel() { EnsureRestored(); return level; }
    public float CalculateExpirience() { EnsureRestored(); return currentValue; }
    public void setMaxValue(int value) => maxValue = value;
    public void setCurrentValue(int value) => currentValue = value;

    public void SaveProgress() => PlayerPrefs.SetInt(KEY_CURRENT_PROGRESS, currentValue);
    public void SaveLevel() => PlayerPrefs.SetInt(KEY_CURRENT_LEVEL, level);

    /// <summary>Reads the stored total and level and sets the bar's range from them.</summary>
    public void RestoreValue()
    {
        _restored = true;
        currentValue = PlayerPrefs.GetInt(KEY_CURRENT_PROGRESS, 0);
        if (PlayerPrefs.HasKey(KEY_CURRENT_LEVEL))
        {
            level = PlayerPrefs.GetInt(KEY_CURRENT_LEVEL, 0);
            // A stored level without a next threshold keeps the range as it was.
            if (level != 0 && Expirience.levels.TryGetValue(level, out int low) && Expirience.levels.TryGetValue(level + 1, out int high))
            {
                minValue = low;
                maxValue = high;
            }
        }
        else level = 0;
        ShowBarRange();
        ShowLevelText();
    }

    private void EnsureRestored()
    {
        if (_restored) return;
        // A player at level 0 sees the range 0 to the first threshold.
        maxValue = Expirience.levels[1];
        minValue = 0;
        RestoreValue();
    }
}
