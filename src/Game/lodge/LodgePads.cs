using Veldaro.Engine.UI;
using Veldaro.Hunt;
using Veldaro.Hunt.Hud;

namespace Veldaro.Lodge;

/// <summary>The lodge's pads follow the desktop-play feature as the hunt's do: while it is reported the keys and the
/// mouse replace them and they are not drawn; asked every frame, so a change is followed from the next one.</summary>
public class LodgePads : Behaviour
{
    public RectTransform? cameraPad, movePad;

    private bool? _desktop;

    private void LateUpdate()
    {
        bool desktop = DesktopPlay.IsReported();
        if (desktop == _desktop) return;
        _desktop = desktop;
        PadVisibility.Show(cameraPad, !desktop);
        PadVisibility.Show(movePad, !desktop);
    }
}
