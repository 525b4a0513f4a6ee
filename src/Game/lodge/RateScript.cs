using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// The rating dialog's five stars. A star lights itself and those before it, sends "rate_us_k_" + the countdown it
/// came after, and closes the dialog's canvas; four or five stars open the store page and end the countdown for good,
/// one to three open the feedback letter and start a new countdown.
/// </summary>
public class RateScript : Behaviour
{
    private static readonly string[] Events =
    [
        Analytics.MESSAGE_RATE_US_1, Analytics.MESSAGE_RATE_US_2, Analytics.MESSAGE_RATE_US_3,
        Analytics.MESSAGE_RATE_US_4, Analytics.MESSAGE_RATE_US_5,
    ];

    public Image? star1, star2, star3, star4, star5;
    public Texture? starActive, starInactive;
    public int countStar;

    public void star1Click() => Rate(1);
    public void star2Click() => Rate(2);
    public void star3Click() => Rate(3);
    public void star4Click() => Rate(4);
    public void star5Click() => Rate(5);

    /// <summary>Stores a countdown of 10 to 18 lodge visits, the value the rating events carry, and "not rated".</summary>
    public static void NewCountdown()
    {
        int visits = Random.Range(10, 19);
        PlayerPrefs.SetInt(Global.PARAMETER_RATE_US_COUNT_SIGN_IN, visits);
        PlayerPrefs.SetInt(Global.PARAMETER_RATE_US_COUNT, visits);
        PlayerPrefs.SetInt(Global.PARAMETER_RATE_US, 0);
    }

    private void Rate(int stars)
    {
        var images = new[] { star1, star2, star3, star4, star5 };
        for (int i = 0; i < images.Length; i++)
            if (images[i] != null) images[i]!.Sprite = i < stars ? starActive : starInactive;
        countStar = stars;
        Analytics.SendMessageRateUs(Events[stars - 1], PlayerPrefs.GetInt(Global.PARAMETER_RATE_US_COUNT, 0));
        var canvas = GetComponentInParent<Canvas>(includeInactive: true);
        (canvas?.GameObject ?? GameObject).SetActive(false);
        if (stars > 3)
        {
            PlayerPrefs.SetInt(Global.PARAMETER_RATE_US, 1);
            LodgeLinks.Open(LodgeLinks.StorePage, "store page");
            return;
        }
        NewCountdown();
        FeedbackLetter.Open();
    }
}
