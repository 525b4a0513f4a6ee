using Veldaro.Data;
using Veldaro.Engine.Storage;

namespace Veldaro.Lodge;

/// <summary>
/// The rating countdown, run once at the lodge's creation: the first visit draws a countdown of 10 to 18 visits, each
/// later visit takes one off, and at 0 the rating dialog shows at every visit until a star is given. A rating of four
/// or five stars ends it ("rate_us" = 1).
/// </summary>
public class ShowRateUs : Behaviour
{
    public const int DefaultCountdown = 10;

    public GameObject? rateUs;

    private void Awake()
    {
        if (!PlayerPrefs.HasKey(Global.PARAMETER_RATE_US))
        {
            RateScript.NewCountdown();
            return;
        }
        if (PlayerPrefs.GetInt(Global.PARAMETER_RATE_US, 0) != 0) return;
        int left = PlayerPrefs.GetInt(Global.PARAMETER_RATE_US_COUNT_SIGN_IN, DefaultCountdown);
        if (left == 0)
        {
            rateUs?.SetActive(true);
            return;
        }
        Log.Debug("rate us " + left);
        PlayerPrefs.SetInt(Global.PARAMETER_RATE_US_COUNT_SIGN_IN, left - 1);
    }
}
