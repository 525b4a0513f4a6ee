using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>The map's close button: hides every point's popup and shows each point's lock again.</summary>
public class ClosePopup : Behaviour
{
    public List<Image> popups = [];

    public void ClosePopupClick()
    {
        foreach (var popup in popups)
        {
            if (popup == null || !popup.IsAlive) continue;
            popup.GameObject.SetActive(false);
            // The nearest enclosing active object with an image is the point that holds the popup; one without a
            // point is skipped.
            for (var up = popup.Transform.Parent; up != null; up = up.Parent)
            {
                if (!up.GameObject.ActiveInHierarchy || up.GameObject.GetComponent<Image>() == null) continue;
                up.GameObject.GetComponent<Point>()?.showLock();
                break;
            }
        }
    }
}
