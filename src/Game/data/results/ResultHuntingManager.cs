using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>
/// Loads, counts into, sums and stores the hunt result record. The shooting controller makes one when a hunt starts
/// and saves it at the hunt's end; the result screen makes its own. Every manager reads the store at construction.
/// A stored text that is not a record is logged and kept aside under a key of its own, never deleted.
/// </summary>
public partial class ResultHuntingManager
{
    /// <summary>Int: 1 means a record has been stored (read as 1 when absent).</summary>
    public static readonly string KEY_RESULT_HUNTING_SAVING = "key_result_hunting_saving";
    /// <summary>Where an unreadable stored record is kept (with "_2", "_3"... when that key already holds another).</summary>
    public const string KEY_RESULT_HUNTING_UNREADABLE = "key_result_hunting_unreadable";

    /// <summary>String: the stored JSON text.</summary>
    public string KEY_RESULT_HUNTING;
    public ResultHUnting? resultHunting;
    public int delitelScore;

    public ResultHuntingManager()
    {
        delitelScore = 1;
        KEY_RESULT_HUNTING = "key_result_hunting";
        resultHunting = PlayerPrefs.GetInt(KEY_RESULT_HUNTING_SAVING, 1) == 1 ? ReadStored() : new ResultHUnting();
    }

    public ResultHUnting? ResultHunting
    {
        get => resultHunting;
        set => resultHunting = value;
    }

    /// <summary>Stores the whole record (lifetime and this hunt) and marks that one exists.</summary>
    public void SaveObject()
    {
        CheckResultHunting();
        PlayerPrefs.SetString(KEY_RESULT_HUNTING, JsonUtility.ToJson(resultHunting!));
        PlayerPrefs.SetInt(KEY_RESULT_HUNTING_SAVING, 1);
    }

    public void RestoreObject() => resultHunting = ReadStored();

    /// <summary>Makes a new zeroed record when there is none.</summary>
    public void CheckResultHunting() => resultHunting ??= new ResultHUnting();

    /// <summary>The player was killed in this hunt.</summary>
    public void SetPlayerDeath()
    {
        CheckResultHunting();
        resultHunting!.isDead = true;
    }

    private ResultHUnting? ReadStored()
    {
        string text = PlayerPrefs.GetString(KEY_RESULT_HUNTING, "");
        if (string.IsNullOrWhiteSpace(text)) return null;
        var record = JsonUtility.FromJson<ResultHUnting>(text);
        if (record == null) KeepAside(text);
        return record;
    }

    private void KeepAside(string text)
    {
        string key = KEY_RESULT_HUNTING_UNREADABLE;
        for (int n = 2; PlayerPrefs.HasKey(key) && PlayerPrefs.GetString(key, "") != text; n++) key = KEY_RESULT_HUNTING_UNREADABLE + "_" + n;
        // Every manager reads the record (a lodge visit makes dozens): the text is kept, and told, the first time only.
        if (PlayerPrefs.HasKey(key)) return;
        PlayerPrefs.SetString(key, text);
        Log.Error($"The stored hunt result under \"{KEY_RESULT_HUNTING}\" is not readable; kept under \"{key}\", counting into a new record");
    }
}
