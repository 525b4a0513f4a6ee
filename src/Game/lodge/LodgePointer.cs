using Veldaro.Engine.Input;
using Veldaro.Hunt;

namespace Veldaro.Lodge;

/// <summary>
/// The lodge opens with the pointer locked for walking and looking (desktop play). While a zone's panel is open the
/// pointer stays free, also after the settings screen, which locks it when it closes, was opened over the panel. When
/// the last open panel closes by its own button (the popup, the rating dialog, the tutorial's dialog) the pointer is
/// locked again, unless the settings screen is open.
/// </summary>
public class LodgePointer : Behaviour
{
    public List<GameObject> panels = [];
    public GameObject? settings;
    private bool _anyOpen;

    private void Start() => DesktopPlay.LockPointer();

    private void LateUpdate()
    {
        bool open = false;
        foreach (var panel in panels) open |= panel != null && panel.ActiveSelf;
        if (_anyOpen && !open && settings is not { ActiveSelf: true }) DesktopPlay.LockPointer();
        _anyOpen = open;
        if (open && Cursor.LockState == CursorLockMode.Locked) DesktopPlay.FreePointer();
    }
}
