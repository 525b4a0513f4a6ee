using System.Numerics;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

public partial class MiniMapCamera
{
    /// <summary>The view is drawn again once it has moved this far (a pixel of the small map is about 4.6 m).</summary>
    public const float RedrawDistance = 2f;

    private Vector3 _drawnAt;
    private bool _redraw = true;

    /// <summary>The next frame draws the ground again (a switch of the map, the first frame).</summary>
    public void Redraw() => _redraw = true;

    /// <summary>The camera draws only in frames whose view differs from the picture already in the texture.</summary>
    private void DrawIfMoved()
    {
        if (camera == null) return;
        var at = Transform.Position;
        bool draw = _redraw || (at - _drawnAt).LengthSquared() > RedrawDistance * RedrawDistance;
        camera.Enabled = draw;
        if (!draw) return;
        _drawnAt = at;
        _redraw = false;
    }

    /// <summary>
    /// Puts the player's mark where the player is on the picture: the map shows 2 × the orthographic size across,
    /// +x to the right and +z up, centred under the camera. Off the picture the mark is hidden.
    /// </summary>
    private void PlaceMarker()
    {
        if (playerMarker == null || map == null || IsMissing(myPersonage) || camera == null) return;
        float across = 2f * camera.OrthographicSize;
        var offset = myPersonage!.Transform.Position - _drawnAt;
        var share = new Vector2(offset.X / across, offset.Z / across);
        bool inside = MathF.Abs(share.X) <= 0.5f && MathF.Abs(share.Y) <= 0.5f;
        if (playerMarker.GameObject.ActiveSelf != inside) playerMarker.GameObject.SetActive(inside);
        var size = map.RectTransform.Rect.Size;
        playerMarker.AnchoredPosition = share * size;
        playerMarker.SizeDelta = new Vector2(MarkerShare * size.Y, MarkerShare * size.Y);
        TurnMarker();
    }

    /// <summary>The mark's side as a share of the map's.</summary>
    public const float MarkerShare = 0.12f;

    /// <summary>The heading the mark shows, in whole steps of <see cref="Hud.HudIcons.MapArrowStep"/> degrees.</summary>
    public int MarkerStep { get; private set; } = -1;

    /// <summary>
    /// The mark is an arrow along the player's look: the map has +z up, so a yaw of θ turns it θ clockwise. Its picture
    /// is changed only when the heading passes to another step.
    /// </summary>
    private void TurnMarker()
    {
        if (playerMarker!.GameObject.GetComponent<Image>() is not { } image) return;
        int step = Hud.HudIcons.MapArrowStepOf(myPersonage!.Transform.EulerAngles.Y);
        if (step == MarkerStep && image.Sprite != null) return;
        MarkerStep = step;
        image.Sprite = Hud.HudIcons.MapArrow(step);
    }
}
