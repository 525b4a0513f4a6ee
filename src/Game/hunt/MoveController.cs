using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Input;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;
using Veldaro.Engine.UI.Events;

namespace Veldaro.Hunt;

/// <summary>
/// The movement pad, on the pad's image: the drag from the press point gives the walking direction and, far enough
/// forward, running; it also sets the movement factor of the noise sphere. With desktop play the keys "w", "a", "s",
/// "d" replace it every frame. The lodge's panels and the tutorial stop it (<see cref="hasStop"/>, cleared by the next
/// press); an animal that strikes the player down sets <see cref="isDead"/>.
/// </summary>
public class MoveController : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler, IInitializePotentialDragHandler
{
    public Image? backgroundImg;
    public Vector2 inputDirection;
    public Vector2 center;
    public Vector2 tempCenter;
    /// <summary>Run threshold in percent of the pad's height.</summary>
    public float percent = 24f;
    public bool isRun;
    public bool hasStop;
    public bool isDead;

    /// <summary>The movement input (x sideways, y forward; not normalised); zero, and stored as zero, while stopped.</summary>
    public Vector2 InputDirection
    {
        get
        {
            if (hasStop) inputDirection = Vector2.Zero;
            return inputDirection;
        }
    }

    public bool HasStop { get => hasStop; set => hasStop = value; }
    public bool IsDead { get => isDead; set => isDead = value; }

    public bool IsRun() => isRun;

    private void Start()
    {
        backgroundImg = GetComponent<Image>();
        inputDirection = Vector2.Zero;
        if (PlayerPrefs.HasKey(Global.PARAMETER_RUN_LONG_VECTOR))
            percent = StoredFloat.Read(Global.PARAMETER_RUN_LONG_VECTOR, percent);
    }

    private void Update()
    {
        if (!DesktopPlay.IsReported()) return;
        inputDirection = Vector2.Zero;
        if (hasStop || isDead) return;
        if (Input.GetKey("w")) inputDirection += new Vector2(0f, 1f);
        if (Input.GetKey("s")) inputDirection += new Vector2(0f, -1f);
        if (Input.GetKey("a")) inputDirection += new Vector2(-1f, 0f);
        if (Input.GetKey("d")) inputDirection += new Vector2(1f, 0f);
    }

    /// <summary>A hidden pad (a screen over the hunt) leaves no movement behind.</summary>
    private void OnDisable() => inputDirection = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnPointerDown(PointerEventData eventData)
    {
        var area = Area;
        if (area == null || !RectTransformUtility.RectangleContainsScreenPoint(area, eventData.Position)) return;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.Position, out center);
        hasStop = false;
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        var area = Area;
        if (area == null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.Position, out var touch)) return;
        var d = touch - center;
        isRun = d.Y > 0f && d.Y > MathF.Abs(d.X) && d.Y > percent / 100f * area.Rect.Height;
        SetWalkKoeff(isRun ? Config.RUN_SPHERE : Config.WALK_SPHERE);
        tempCenter = touch;
        float c = MathF.Min(d.X, d.Y) < 5f ? 20f : 5f;
        inputDirection = hasStop || isDead ? Vector2.Zero : d / c;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        SetWalkKoeff(Config.NORML_SPHERE);
        inputDirection = Vector2.Zero;
    }

    private RectTransform? Area => (backgroundImg ?? GetComponent<Image>())?.RectTransform;

    private static void SetWalkKoeff(float value)
    {
        var settings = SettingsControllerScript.instance;
        if (settings != null) settings.walkKoeff = value;
    }
}
