namespace Veldaro.Lodge;

/// <summary>A popup whose only operation hides it.</summary>
public class RevardedAdPopup : Behaviour
{
    public void ClosePopup() => GameObject.SetActive(false);
}
