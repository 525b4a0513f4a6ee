namespace Veldaro.Data;

/// <summary>A language file: one JSON object with the member "items", a list of key and text pairs.</summary>
[Serializable]
public class LocalizationData
{
    public LocalizationItem[]? items;
}
