/*
 * Shows the stored volume on the slider at creation, then applies and saves each change.
 */
using Veldaro.Data;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;
using Veldaro.Hunt;

namespace Veldaro.Lodge;

/// <summary>The volume slider (child 2 of the screen): the listener's master volume, stored at once (0..1).</summary>
public class VolumeChangeScript : Behaviour
{
    private void Awake()
    {
        var slider = Slider;
        // Set silently and before the listener is added, so loading doesn't write the value back.
        if (slider != null && PlayerPrefs.HasKey(Global.PARAMETER_VOLUME)) slider.SetValueWithoutNotify(StoredFloat.Volume());
        slider?.OnValueChanged.AddListener(ShowValue);
    }

    public Slider? Slider => Transform.ChildCount > 2 ? Transform.GetChild(2).GameObject.GetComponent<Slider>() : null;

    public void ShowValue(float value)
    {
        // Clamping alone would let NaN through: 1.4 gives 1, -0.2 gives 0, NaN gives 1.
        float volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
        AudioListener.Volume = volume;
        PlayerPrefs.SetFloat(Global.PARAMETER_VOLUME, volume);
    }
}
