namespace Veldaro.Data;

/// <summary>One key and its text in a language file.</summary>
[Serializable]
public class LocalizationItem
{
    public string? key;
    public string? value;
}
