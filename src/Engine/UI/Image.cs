using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.UI;

/// <summary>
/// A picture (or, without one, a plain colour) stretched over the rectangle. A <see cref="FillAmount"/> below 1
/// shows only that part of it, cut along <see cref="FillMethod"/> (bars). <see cref="PreserveAspect"/> fits the
/// picture inside the rectangle without distorting it, centred.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Texture? Sprite { get; set; }
    public bool PreserveAspect { get; set; }
    public ImageFillMethod FillMethod { get; set; } = ImageFillMethod.Horizontal;
    /// <summary>0: fills from the left (horizontal) or the bottom (vertical); 1: from the right or the top.</summary>
    public int FillOrigin { get; set; }

    /// <summary>The shown part, 0..1.</summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    internal override void Emit(UiEmitter emitter, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f || _fillAmount <= 0f) return;
        var r = RectTransform.ScreenRectSynced();
        if (PreserveAspect && Sprite is { Width: > 0, Height: > 0 } s) r = Fit(r, s.Width / (float)s.Height);
        if (_fillAmount >= 1f)
        {
            emitter.Add(Sprite == null ? UiCommandKind.Rect : UiCommandKind.Texture, r, color, Sprite);
            return;
        }
        var shown = FillMethod == ImageFillMethod.Horizontal
            ? (FillOrigin == 0 ? r with { Width = r.Width * _fillAmount } : Rect.MinMax(r.XMax - r.Width * _fillAmount, r.Y, r.XMax, r.YMax))
            : (FillOrigin == 0 ? r with { Height = r.Height * _fillAmount } : Rect.MinMax(r.X, r.YMax - r.Height * _fillAmount, r.XMax, r.YMax));
        if (Sprite == null) emitter.Add(UiCommandKind.Rect, shown, color, null);
        else emitter.AddClipped(UiCommandKind.Texture, r, shown, color, Sprite);
    }

    private static Rect Fit(Rect r, float aspect)
    {
        if (r.Height <= 0) return r;
        if (r.Width / r.Height > aspect)
        {
            float w = r.Height * aspect;
            return new Rect(r.X + (r.Width - w) * 0.5f, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new Rect(r.X, r.Y + (r.Height - h) * 0.5f, r.Width, h);
    }
}
