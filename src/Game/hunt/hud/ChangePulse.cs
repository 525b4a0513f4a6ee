using System.Globalization;
using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// The visible side of a number's animation on the interface ("scoreAnim" of the money, "woundedAnim" of the wound
/// fine): when its script plays <see cref="state"/> on the animation controller (it does so only when the number
/// changed, never on entry), the object swells and springs back, and the text flashes green for a number that went up
/// and red for one that went down (a fine reads as a negative number), fading back to its own colour. The controller
/// is put back to its default state, so the next play is seen too.
/// </summary>
public class ChangePulse : Behaviour
{
    public const float Seconds = 0.7f;
    public static readonly Color Up = new(0.45f, 1f, 0.4f);
    public static readonly Color Down = new(1f, 0.35f, 0.3f);

    public Text? text;
    public Animator? anim;
    public string state = "";
    public float amount = 0.35f;

    private string? _last;
    private Color _own = Color.White, _flash;
    private Vector3 _scale = Vector3.One;
    private float _left;

    /// <summary>Whether a pulse is running.</summary>
    public bool Pulsing => _left > 0f;

    private void Start()
    {
        _scale = Transform.LocalScale;
        anim ??= GetComponent<Animator>();
        if (text != null) _own = text.Color;
    }

    private void LateUpdate()
    {
        if (text == null) return;
        if (anim != null && state.Length > 0 && anim.IsInState(state))
        {
            anim.Play(anim.DefaultState);
            _flash = Number(text.Content) > Number(_last) ? Up : Down;
            _left = Seconds;
        }
        _last = text.Content;
        if (_left <= 0f) return;
        _left = MathF.Max(0f, _left - Time.DeltaTime);
        float k = _left / Seconds;
        Transform.LocalScale = _scale * (1f + amount * MathF.Sin(MathF.PI * (1f - k)) * k);
        text.Color = Color.Lerp(_own, _flash, k);
    }

    /// <summary>The last whole number in a text with its sign ("Wounded: -60" reads −60), or 0.</summary>
    private static long Number(string? content)
    {
        if (string.IsNullOrEmpty(content)) return 0;
        int end = content.Length;
        while (end > 0 && !char.IsDigit(content[end - 1])) end--;
        int start = end;
        while (start > 0 && char.IsDigit(content[start - 1])) start--;
        if (start > 0 && content[start - 1] == '-') start--;
        return long.TryParse(content[start..end], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long n) ? n : 0;
    }
}
