using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Storage;
using Veldaro.Scenes;

namespace Veldaro.Desktop;

/// <summary>
/// First-time costs of the start-up paid on a thread of their own while the program opens its files and its window:
/// the JSON reader's set-up for the settings and the language table, the picture library's native part and the
/// table of grounds. Each is made once per process and safe to make from any thread; what is made here is thrown
/// away, and what the game then does is exactly what it did without it, only sooner.
/// </summary>
internal static class DesktopWarmUp
{
    public static void Start() => Task.Run(Run);

    private static void Run()
    {
        try
        {
            _ = new GameSettings().ToJson();
            _ = JsonUtility.FromJson<LocalizationData>("{\"items\":[{\"key\":\"k\",\"value\":\"v\"}]}");
            using (new SkiaSharp.SKBitmap(1, 1)) { }
            _ = GroundTable.Rows.Count;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Nothing is lost: the game meets the same fault where it needs the part, and reports it there.
        }
    }
}
