namespace Veldaro.Data;

/// <summary>
/// Resets every static of the game data: the persistent singletons' <c>instance</c> and the services. Tests call
/// it before a new world, so a singleton of an earlier world never makes a new one destroy itself.
/// </summary>
public static class GameDataStatics
{
    public static void Reset()
    {
        SettingsControllerScript.ResetInstance();
        ScoreManager.ResetInstance();
        LocalizationManager.ResetInstance();
        SaveNotice.ResetInstance();
        DataServices.Reset();
    }
}
