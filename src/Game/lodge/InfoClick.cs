namespace Veldaro.Lodge;

/// <summary>A picture of the information popup: a tap on it does not dismiss its card.</summary>
public class InfoClick : Behaviour
{
    public void OnClick() => Log.Debug("image click");
}
