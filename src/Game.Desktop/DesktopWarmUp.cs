using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.Storage;
using Veldaro.Scenes;

namespace Veldaro.Desktop;

/// <summary>
/// First-time costs of the start-up paid on a thread of their own while the program opens its files and its window:
/// the JSON reader's set-up for the settings and the language table, the picture library's native part, the table
/// of grounds, the fonts and shapers of the text (the loading screen's first captions), the loading screen's
/// pictures (drawn once and kept) and the code that makes a ground's land. Each is made once per process and safe to
/// make from any thread; what the game then does is exactly what it did without it, only sooner.
/// </summary>
internal static class DesktopWarmUp
{
    /// <summary>Starts the warm-up; the land's part waits for <paramref name="worldMade"/>, so it does not slow the world's making.</summary>
    public static void Start(Task worldMade)
    {
        Task.Run(Run);
        worldMade.ContinueWith(_ => WarmLand(), TaskScheduler.Default);
    }

    private static void Run()
    {
        try
        {
            _ = new GameSettings().ToJson();
            _ = JsonUtility.FromJson<LocalizationData>("{\"items\":[{\"key\":\"k\",\"value\":\"v\"}]}");
            using (new SkiaSharp.SKBitmap(1, 1)) { }
            _ = GroundTable.Rows.Count;
            foreach (var style in new[] { FontStyle.Normal, FontStyle.Bold })
                _ = TextRasterizer.Rasterize(TextLayouter.Layout("Veldaro Loading", 24, style));
            _ = LoadingPictures.All();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Nothing is lost: the game meets the same fault where it needs the part, and reports it there.
        }
    }

    /// <summary>
    /// A ground's land, the teaching ground's, made and dropped: the code that makes every ground's land is then ready
    /// when the first one is opened, even straight from the start.
    /// </summary>
    private static void WarmLand()
    {
        try
        {
            var teaching = GroundTable.Find(Hunt.LoadingScenes.TeachingGround)!;
            _ = GroundLand.Make(teaching, GroundLand.PlacedSpecies(teaching));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // As above: the ground's own build meets and reports it.
        }
    }
}
