namespace Veldaro.Lodge;

/// <summary>The start menu's information button: the popup replaces the menu and shows its top and centre cards;
/// closing the popup comes back to the menu.</summary>
public class InfoScript : Behaviour
{
    public GameObject? menu;
    public GameObject? popup;
    public PopupClick? popupScript;

    public void OnClick()
    {
        menu?.SetActive(false);
        popup?.SetActive(true);
        if (popupScript == null) return;
        if (menu != null) popupScript.main = menu;
        popupScript.Resume();
    }
}
