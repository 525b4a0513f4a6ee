using Veldaro.Engine.Input;
using Veldaro.Hunt;

namespace Veldaro.Lodge;

/// <summary>
/// The lodge opens with the pointer locked for walking and looking (desktop play). While a zone's panel is open the
/// pointer stays free, also after the settings screen, which locks it when it closes, was opened over the panel.
/// </summary>
public class LodgePointer : Behaviour
{
    public List<GameObject> panels = [];

    private void Start() => DesktopPlay.LockPointer();

    private void LateUpdate()
    {
        if (Cursor.LockState != CursorLockMode.Locked) return;
        foreach (var panel in panels)
            if (panel.ActiveSelf) { DesktopPlay.FreePointer(); return; }
    }
}
