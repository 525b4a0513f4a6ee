using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Engine.UI;

/// <summary>
/// A text drawn in its rectangle with the shipped font. Sizes are in canvas units. With <see cref="BestFit"/> the
/// largest whole size from <see cref="BestFitMinSize"/> to <see cref="BestFitMaxSize"/> whose layout fits the
/// rectangle is used (<see cref="FittedFontSize"/>); measuring is the same in every host, so tests can read it.
/// Arabic and Hebrew texts run right to left.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextMeasureCache _measure = new();
    private TextKey _lastKey;
    private Texture? _lastTexture;

    public string Content { get; set; } = "";
    public int FontSize { get; set; } = 14;
    public FontStyle FontStyle { get; set; } = FontStyle.Normal;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool BestFit { get; set; }
    public int BestFitMinSize { get; set; } = 10;
    public int BestFitMaxSize { get; set; } = 40;
    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    public Text() { RaycastTarget = false; }

    /// <summary>The size the text is drawn at: the best-fit result, or <see cref="FontSize"/>.</summary>
    public int FittedFontSize
    {
        get
        {
            if (!BestFit) return FontSize;
            var r = RectTransform.Rect;
            return _measure.BestFit(Content, FontStyle, BestFitMinSize, BestFitMaxSize, r.Width, r.Height, Wraps);
        }
    }

    /// <summary>Width of the text on one line per paragraph at <see cref="FontSize"/>.</summary>
    public float PreferredWidth => _measure.Layout(Content, FontSize, FontStyle, 0).Width;

    /// <summary>Height of the text at <see cref="FontSize"/>, wrapped at the rectangle's width when it wraps.</summary>
    public float PreferredHeight => _measure.Layout(Content, FontSize, FontStyle, Wraps ? RectTransform.Rect.Width : 0).Height;

    private bool Wraps => HorizontalOverflow == HorizontalWrapMode.Wrap;

    internal override void Emit(UiEmitter emitter, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f || string.IsNullOrEmpty(Content)) return;
        var rt = RectTransform;
        var local = rt.Rect;
        float scale = emitter.Scale;
        float pixelSize = FittedFontSize * scale;
        int wrap = Wraps ? Math.Max(1, (int)MathF.Floor(local.Width * scale + 0.01f)) : 0;
        var layout = _measure.Raster(Content, pixelSize, FontStyle, wrap);
        int maxLines = layout.Lines.Count;
        if (VerticalOverflow == VerticalWrapMode.Truncate && layout.LineHeight > 0)
            maxLines = Math.Clamp((int)MathF.Floor(local.Height * scale / layout.LineHeight + 0.01f), 1, layout.Lines.Count);

        var key = new TextKey(Content, pixelSize, FontStyle, wrap, HorizontalAlign(Alignment), maxLines);
        if (_lastTexture == null || !key.Equals(_lastKey))
        {
            if (maxLines < layout.Lines.Count) layout = _measure.Truncated(layout, maxLines);
            _lastTexture = emitter.Texts.Get(key, layout);
            _lastKey = key;
        }
        emitter.AddText(Place(rt.ScreenRectSynced(), _lastTexture), color, _lastTexture, Content, pixelSize, Alignment);
    }

    /// <summary>Where the text texture goes in the screen rectangle (whole pixels, so glyphs stay sharp).</summary>
    private Rect Place(Rect r, Texture t)
    {
        float x = HorizontalAlign(Alignment) switch
        {
            TextAlign.Left => r.X - 1f,
            TextAlign.Right => r.XMax - t.Width + 1f,
            _ => r.X + (r.Width - t.Width) * 0.5f,
        };
        float yMin = Alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => r.YMax - t.Height,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => r.Y,
            _ => r.Y + (r.Height - t.Height) * 0.5f,
        };
        return new Rect(MathF.Round(x), MathF.Round(yMin), t.Width, t.Height);
    }

    internal static TextAlign HorizontalAlign(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => TextAlign.Left,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => TextAlign.Right,
        _ => TextAlign.Center,
    };
}
