using Veldaro.Data;
using Veldaro.Engine.Storage;
namespace Veldaro.Lodge;

/// <summary>The gun zone: opens the pre-hunt menu; its hint icon shows until the first visit.</summary>
public class OpenGun : LodgeZone
{
    public GameObject? canvas;
    public GameObject? icon;

    protected override GameObject? Panel => canvas;

    private void Awake()
    {
        if (PlayerPrefs.HasKey(Analytics.HOME_GUNS)) icon?.SetActive(false);
    }

    protected override void Opened()
    {
        if (PlayerPrefs.HasKey(Analytics.HOME_GUNS)) return;
        Analytics.SendMessage(Analytics.HOME_GUNS);
        PlayerPrefs.SetInt(Analytics.HOME_GUNS, 1);
        icon?.SetActive(false);
    }
}
