namespace Veldaro.Hunt;

/// <summary>Receives the fire button's presses.</summary>
public interface OnFireCallbackListener
{
    void OnClick();
}
