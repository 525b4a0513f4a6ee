using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>
/// Text lookup by key in the device's language, loaded once at creation; one live instance across scene loads (it
/// sits in the first scene "Start"; a second copy destroys itself). Start-up waits for <see cref="isReady"/>, so
/// loading always ends ready: a language file that is missing, unreadable or invalid is logged and replaced by the
/// English one, and that by an empty table.
/// </summary>
public partial class LocalizationManager : Behaviour
{
    public static LocalizationManager? instance;

    public Dictionary<string, string> localizedText = new(StringComparer.Ordinal);
    public bool isReady;
    public string missingTextString = "Localized text not found";

    private void Awake()
    {
        if (!IsMissing(instance) && instance != this)
        {
            Destroy(GameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(GameObject);
        LoadLocalizedText();
    }

    private void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The text under the key, or "Localized text not found".</summary>
    public string GetLocalizedValue(string key)
        => key != null && localizedText.TryGetValue(key, out var text) ? text : missingTextString;

    public bool GetIsReady() => isReady;

    /// <summary>Fills the table from the device language's file (blocking read), then reports ready.</summary>
    public void LoadLocalizedText()
    {
        string file = LanguageFiles.For(SafeSystemLanguage());
        localizedText = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!TryLoadFile(file, localizedText) && file != LanguageFiles.English)
        {
            Log.Warning($"Language file \"{file}\" not used; falling back to English");
            localizedText.Clear();
            if (!TryLoadFile(LanguageFiles.English, localizedText)) localizedText.Clear();
        }
        if (localizedText.Count == 0) Log.Error("No language table could be loaded; every text reads \"" + missingTextString + "\"");
        isReady = true;
    }

    /// <summary>Forgets the live instance (tests start every world afresh).</summary>
    public static void ResetInstance() => instance = null;

    private static bool TryLoadFile(string file, Dictionary<string, string> table)
    {
        string path = LanguageFiles.Folder + file;
        string? json;
        try { json = DataServices.ReadShippedFile(path); }
        catch (Exception e) { json = null; Log.Error($"Language file \"{path}\" could not be read: {e.Message}"); }
        if (json == null)
        {
            Log.Error($"Language file \"{path}\" is missing or unreadable");
            return false;
        }
        return AddItems(json, path, table);
    }

    /// <summary>Adds the file's pairs in file order; a repeated key keeps the later text. False when the text is no language table.</summary>
    internal static bool AddItems(string json, string source, Dictionary<string, string> table)
    {
        var data = JsonUtility.FromJson<LocalizationData>(json);
        if (data?.items == null)
        {
            Log.Error($"Language table \"{source}\" is not valid");
            return false;
        }
        foreach (var item in data.items)
        {
            if (item?.key == null || item.value == null)
            {
                Log.Warning($"Language table \"{source}\": an entry without key or text is skipped");
                continue;
            }
            if (table.ContainsKey(item.key)) Log.Warning($"Language table \"{source}\": key \"{item.key}\" appears twice; the later text is kept");
            table[item.key] = item.value;
        }
        return true;
    }

    private static string SafeSystemLanguage()
    {
        try { return DataServices.SystemLanguage(); }
        catch (Exception e) { Log.Warning("System language unknown: " + e.Message); return "English"; }
    }
}
