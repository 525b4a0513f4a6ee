using Veldaro.Data;
using Veldaro.Engine.Storage;
namespace Veldaro.Lodge;

/// <summary>The map zone: opens the map of hunting grounds and marks the teaching as complete.</summary>
public class OpenMapScript : LodgeZone
{
    public GameObject? map;

    protected override GameObject? Panel => map;

    protected override void Opened()
    {
        PlayerPrefs.SetInt(Global.TRAINING_COMPLETE, 1);
        if (PlayerPrefs.HasKey(Analytics.HOME_MAP)) return;
        Analytics.SendMessage(Analytics.HOME_MAP);
        PlayerPrefs.SetInt(Analytics.HOME_MAP, 1);
    }

    public void onCloseMap() => onClose();
}
