using Veldaro.Engine.Platform;

namespace Veldaro.Lodge;

/// <summary>
/// The links and ad unit that the lodge and its menus use, read from the running platform's settings file each time
/// (so a changed file or a test's settings are followed), and the one way the lodge opens a link: through the engine's
/// link opener, which takes only http, https and mailto links. An empty link is logged and opens nothing.
/// </summary>
public static class LodgeLinks
{
    private static GameSettings Settings => World.Current.Platform.Settings;

    /// <summary>The game's store page ("storeUrl"): the store button and a rating of four or five stars.</summary>
    public static string StorePage => Settings.StoreUrl ?? "";

    /// <summary>The maker's social page ("makerUrl"): the information panel's button.</summary>
    public static string MakerPage => Settings.MakerUrl ?? "";

    /// <summary>The address of the feedback letter ("feedbackEmail").</summary>
    public static string FeedbackAddress => Settings.FeedbackEmail ?? "";

    /// <summary>The unit of the interstitials before a hunt and after its result ("interstitialUnitId").</summary>
    public static string InterstitialUnit => Settings.InterstitialUnitId ?? "";

    /// <summary>Opens <paramref name="link"/>; true when the opener took it. An unset link logs which setting is empty.</summary>
    public static bool Open(string? link, string what)
    {
        if (string.IsNullOrWhiteSpace(link))
        {
            Log.Info($"No {what} link is set in {GameSettings.FileName}: nothing opens.");
            return false;
        }
        return Application.OpenURL(link);
    }
}
