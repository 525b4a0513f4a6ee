using System.Collections;
using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

public partial class ResultScript
{
    /// <summary>The OK button: shows a kept interstitial first (the panel closes when it reports), else closes at once.</summary>
    public void OkClick()
    {
        ads?.SetActive(false);
        var ad = _interstitialAd_result;
        if (ScoreManager.instance?.isShowAds(AdsLevel) == true && ad != null && ad.CanShow) ad.Show();
        else ClosePanel();
    }

    private void HoldOk()
    {
        if (yesButton == null) return;
        if (yesButton.TargetGraphic is { } image) image.Color = Held;
        yesButton.Interactable = false;
        StartCoroutine(ReleaseOk());
    }

    private IEnumerator ReleaseOk()
    {
        yield return new WaitForSeconds(3f);
        if (yesButton == null) yield break;
        if (yesButton.TargetGraphic is { } image) image.Color = Released;
        yesButton.Interactable = true;
    }

    private void LoadAd()
    {
        var ad = new InterstitialAd();
        ad.Load(ResultAdUnit, loaded =>
        {
            if (!loaded) return;
            _interstitialAd_result = ad;
            ad.Closed += ClosePanel;
            ad.FailedToShow += ClosePanel;
            if (ad.CanShow) ads?.SetActive(true);
        });
    }

    /// <summary>Closing: the kept interstitial is destroyed and the panel hidden (once, whichever event comes).</summary>
    private void ClosePanel()
    {
        if (_closed) return;
        _closed = true;
        _interstitialAd_result?.Destroy();
        _interstitialAd_result = null;
        if (IsAlive) GameObject.SetActive(false);
    }
}
