using Veldaro.Engine.UI;

namespace Veldaro.Data;

/// <summary>A label that shows the localized text of its editor-set key once, at its first frame.</summary>
public class LocalizedText : Behaviour
{
    public string key = "";

    private void Start()
    {
        var text = GetComponent<Text>();
        var texts = LocalizationManager.instance;
        if (text == null || texts == null) return;
        text.Content = texts.GetLocalizedValue(key);
    }
}
