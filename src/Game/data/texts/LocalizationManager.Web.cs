using System.Collections;

namespace Veldaro.Data;

public partial class LocalizationManager
{
    /// <summary>
    /// Where <see cref="testLoad"/> fetches from. Null by default: the game fetches no language table from any
    /// address; a tool or test sets it.
    /// </summary>
    public Func<string, ITextRequest>? webSource;

    /// <summary>
    /// A routine that fills the table from a language file fetched from <paramref name="testPath"/>. On an error the
    /// table and <see cref="isReady"/> stay as they were (a debug line); otherwise the items are added as on loading.
    /// </summary>
    public IEnumerator testLoad(string testPath)
    {
        if (webSource == null)
        {
            Log.Debug($"testLoad \"{testPath}\": no web source is wired");
            yield break;
        }
        ITextRequest request;
        try { request = webSource(testPath); }
        catch (Exception e) { Log.Debug($"testLoad \"{testPath}\": {e.Message}"); yield break; }
        yield return new WaitUntil(() => request.IsDone);
        if (request.Error != null || request.Text == null)
        {
            Log.Debug($"testLoad \"{testPath}\": {request.Error ?? "no text"}");
            yield break;
        }
        if (AddItems(request.Text, testPath, localizedText)) isReady = true;
    }
}
