namespace Veldaro.Engine.Platform;

/// <summary>
/// What shows full-screen ads for <see cref="InterstitialAd"/>. <see cref="Load"/> answers <c>loaded</c> once, at
/// once or later, from any thread. <see cref="Show"/> either throws (nothing is shown) or shows the ad and calls
/// <c>closed</c> once when the player has closed it. The ad object hands every answer to the game on the main
/// thread in a later frame, so a provider need not care where the game is in its frame.
/// </summary>
public interface IInterstitialProvider
{
    void Load(string unitId, Action<bool> loaded);
    void Show(Action closed);
}
