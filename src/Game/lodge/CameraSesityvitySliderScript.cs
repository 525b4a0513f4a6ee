using Veldaro.Data;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;
using Veldaro.Hunt;

namespace Veldaro.Lodge;

/// <summary>The look-sensitivity slider (its child 0): stored at once and sent to the player's camera.</summary>
public class CameraSesityvitySliderScript : Behaviour
{
    /// <summary>The player's camera script; empty where the screen has no camera (its value is only stored).</summary>
    public FPCamera? cameraScript;
    /// <summary>Kept for the scene; nothing reads it.</summary>
    public MoveController? moveControllerScript;

    private void Awake()
    {
        var slider = Slider;
        if (slider != null && PlayerPrefs.HasKey(Global.PARAMETER_CAMERA_SENSITIVITY))
            slider.SetValueWithoutNotify(StoredFloat.Read(Global.PARAMETER_CAMERA_SENSITIVITY, slider.Value));
        slider?.OnValueChanged.AddListener(ShowValue);
    }

    public Slider? Slider => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Slider>() : null;

    public void ShowValue(float value)
    {
        if (!IsMissing(cameraScript)) cameraScript!.GameObject.SendMessage(nameof(FPCamera.SetSensitivity), value);
        PlayerPrefs.SetFloat(Global.PARAMETER_CAMERA_SENSITIVITY, value);
    }
}
