using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>The fire button: every click is passed to its listener (the shooting controller sets itself).</summary>
public class FireController : Behaviour
{
    /// <summary>The button on the same object, found at the first frame.</summary>
    public Button? fire;
    public OnFireCallbackListener? listener;

    private void Start()
    {
        fire = GetComponent<Button>();
        fire?.OnClick.AddListener(ClickDown);
    }

    public void ClickDown() => listener?.OnClick();

    public void AddListener(OnFireCallbackListener value) => listener = value;
}
