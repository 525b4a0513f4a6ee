using SkiaSharp;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Lodge;

/// <summary>
/// The one picture the lodge's signs and the map on the table share, so they draw as one mesh: the map of grounds
/// across the top, and under it a painted board per zone (its icon and its name, and for a zone still closed the
/// level it opens at, dimmed).
/// </summary>
internal static class LodgeSignPicture
{
    public const int Width = 1024, MapHeight = 512, CellWidth = 512, CellHeight = 170, Columns = 2;

    public static int Height(int signs) => MapHeight + (signs + Columns - 1) / Columns * CellHeight;

    /// <summary>The pixel rectangle of sign <paramref name="index"/>.</summary>
    public static SKRect Cell(int index) =>
        SKRect.Create(index % Columns * CellWidth, MapHeight + index / Columns * CellHeight, CellWidth, CellHeight);

    /// <param name="signs">Each zone sign's icon, name and, for a closed zone, the line saying when it opens.</param>
    /// <param name="rooms">Each doorway sign's zones (icon, name, whether closed), one line each.</param>
    public static Texture Draw(IReadOnlyList<(LodgeSignIcon Icon, string Name, string? Closed)> signs,
        IReadOnlyList<(LodgeSignIcon Icon, string Name, bool Closed)[]> rooms)
    {
        using var map = Picture.ToBitmap(LodgePictures.WorldMap());
        return Picture.Create(Width, Height(signs.Count + rooms.Count), c =>
        {
            c.DrawBitmap(map, SKRect.Create(0, 0, Width, MapHeight));
            for (int i = 0; i < signs.Count; i++) Sign(c, Cell(i), signs[i].Icon, signs[i].Name, signs[i].Closed);
            for (int i = 0; i < rooms.Count; i++) Room(c, Cell(signs.Count + i), rooms[i]);
        }, "lodge_signs");
    }

    private static void Sign(SKCanvas c, SKRect cell, LodgeSignIcon icon, string name, string? closed)
    {
        Board(c, cell, closed != null);
        var ink = Ink(closed != null);
        float iconSide = cell.Height - 56;
        LodgeSignIcons.Draw(c, icon, cell.Left + 30, cell.Top + 28, iconSide, ink);
        float left = cell.Left + 44 + iconSide, width = cell.Right - 30 - left;
        var title = Fit(name, closed == null ? 72f : 54f, width);
        float top = closed == null ? cell.MidY - title.Height / 2f : cell.Top + 30;
        TextRasterizer.Draw(c, title, TextAlign.Center, left, top, width, ink);
        if (closed == null) return;
        var note = Fit(closed, 34f, width);
        TextRasterizer.Draw(c, note, TextAlign.Center, left, cell.Bottom - 36 - note.Height, width, new SKColor(232, 190, 96));
    }

    /// <summary>A doorway's sign: a line per zone of the room beyond, each with its icon, a closed one dimmed.</summary>
    private static void Room(SKCanvas c, SKRect cell, (LodgeSignIcon Icon, string Name, bool Closed)[] zones)
    {
        Board(c, cell, closed: false);
        float row = (cell.Height - 44) / zones.Length, side = row - 14;
        for (int i = 0; i < zones.Length; i++)
        {
            float top = cell.Top + 22 + i * row;
            var ink = Ink(zones[i].Closed);
            LodgeSignIcons.Draw(c, zones[i].Icon, cell.Left + 36, top + 7, side, ink);
            float left = cell.Left + 52 + side, width = cell.Right - 30 - left;
            var line = Fit(zones[i].Name, 46f, width);
            TextRasterizer.Draw(c, line, TextAlign.Left, left, top + (row - line.Height) / 2f, width, ink);
        }
    }

    /// <summary>The painted board: a dark frame, a green face (grey when its zone is closed) and a brass rim.</summary>
    private static void Board(SKCanvas c, SKRect cell, bool closed)
    {
        // Opaque to the edges: the board's colour bleeds into the texels round it.
        using var frame = new SKPaint { Color = new SKColor(58, 36, 20) };
        c.DrawRect(cell, frame);
        using var board = new SKPaint { Color = closed ? new SKColor(52, 50, 46) : new SKColor(36, 56, 44), IsAntialias = true };
        var inner = SKRect.Inflate(cell, -10, -10);
        c.DrawRoundRect(inner, 12, 12, board);
        using var rim = new SKPaint { Color = new SKColor(196, 160, 96), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        c.DrawRoundRect(SKRect.Inflate(inner, -8, -8), 8, 8, rim);
    }

    private static SKColor Ink(bool closed) => closed ? new SKColor(190, 182, 166) : new SKColor(250, 232, 180);

    /// <summary>One line at <paramref name="size"/>, smaller until it fits <paramref name="width"/>.</summary>
    private static TextLayout Fit(string text, float size, float width)
    {
        var layout = TextLayouter.Layout(text, size, FontStyle.Bold);
        return layout.Width <= width ? layout : TextLayouter.Layout(text, MathF.Max(12f, size * width / layout.Width), FontStyle.Bold);
    }
}
