using System.Numerics;
using Veldaro.Engine.Input;
using Veldaro.Engine.UI;
using Veldaro.Engine.UI.Events;

namespace Veldaro.Hunt;

/// <summary>
/// The camera pad: the drag movement since the last frame turns the view. <see cref="FPCamera"/> reads
/// <see cref="inputDirection"/> once per frame and then calls <see cref="Clear"/>. With desktop play the mouse axes
/// replace it every frame while the pointer is locked in play; a screen that frees the pointer stops the mouse look.
/// </summary>
public class UncertrainJoystick : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler, IInitializePotentialDragHandler
{
    public Image? backgroundImg;
    /// <summary>This frame's look input: x horizontal, y always 0, z vertical.</summary>
    public Vector3 inputDirection;
    public Vector2 center;
    public Vector2 tempCenter;

    private void Start()
    {
        backgroundImg = GetComponent<Image>();
        inputDirection = Vector3.Zero;
    }

    private void Update()
    {
        if (!DesktopPlay.IsReported()) return;
        inputDirection = Cursor.LockState == CursorLockMode.Locked
            ? new Vector3(Input.GetAxis("Mouse X"), 0f, Input.GetAxis("Mouse Y"))
            : Vector3.Zero;
    }

    /// <summary>The reading is used: the next drag step measures from the last touch point.</summary>
    public void Clear()
    {
        center = tempCenter;
        inputDirection = Vector3.Zero;
    }

    private void OnDisable() => inputDirection = Vector3.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnPointerDown(PointerEventData eventData)
    {
        var area = Area;
        if (area == null || !RectTransformUtility.RectangleContainsScreenPoint(area, eventData.Position)) return;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.Position, out center);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        var area = Area;
        if (area == null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.Position, out var touch)) return;
        tempCenter = touch;
        var d = touch - center;
        float c = MathF.Min(d.X, d.Y) < 5f ? 20f : 5f;
        inputDirection = new Vector3(d.X / c, 0f, d.Y / c);
    }

    public void OnPointerUp(PointerEventData eventData) => inputDirection = Vector3.Zero;

    private RectTransform? Area => (backgroundImg ?? GetComponent<Image>())?.RectTransform;
}
