using System.Globalization;
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;

namespace Veldaro.Lodge;

/// <summary>
/// The zones' signs (<see cref="LodgeSpots"/>) and the map lying on the map table, as one mesh over one picture
/// (<see cref="LodgeSignPicture"/>), carrying the lodge's light in its vertex colours like the rooms, and the signs over
/// the side rooms' doorways naming what is inside. A sign reads from both of its faces; the sign of a zone still closed
/// at the player's level says from which level it opens.
/// Built with the lodge, in the language of that moment.
/// </summary>
public static class LodgeSigns
{
    public const string ObjectName = "Signs";
    public const float SignWidth = 2f, SignHeight = SignWidth * LodgeSignPicture.CellHeight / LodgeSignPicture.CellWidth;
    /// <summary>The map sheet's size on the table top (the picture's 2:1) and the height of the table top.</summary>
    public static readonly Vector2 MapSize = new(2f, 1f);
    public const float TableTop = 0.9f;

    /// <summary>A sign is never darker than this share of full light, so it reads in a dim corner.</summary>
    private const float LeastLight = 0.62f;

    internal static GameObject Build(GameObject lodge, RenderSettings air, BakedLamp[] lamps)
    {
        int level = PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0);
        var spots = LodgeSpots.All;
        var faces = new List<(LodgeSignIcon, string, string?)>(spots.Count);
        foreach (var spot in spots) faces.Add((spot.Icon, Name(spot), ClosedNote(spot, level)));
        var rooms = LodgeSpots.Doorways.Select(d => d.Inside.Select(z => ClosedNote(z, level) is { } note
            ? (z.Icon, Name(z) + " (" + note + ")", true)
            : (z.Icon, Name(z), false)).ToArray()).ToList();
        var picture = LodgeSignPicture.Draw(faces, rooms);

        var b = new MeshBuilder();
        float pw = picture.Width, ph = picture.Height;
        var boards = spots.Select(s => (s.Sign, s.Facing, s.SignScale)).Concat(LodgeSpots.Doorways.Select(d => (d.Sign, d.Facing, 1f))).ToList();
        for (int i = 0; i < boards.Count; i++)
        {
            var cell = LodgeSignPicture.Cell(i);
            var uv0 = new Vector2(cell.Left / pw, cell.Top / ph);
            var uv1 = new Vector2(cell.Right / pw, cell.Bottom / ph);
            var (at, n, scale) = boards[i];
            // The viewer looks along −n; his right is then (−n.z, 0, n.x).
            var right = new Vector3(-n.Z, 0f, n.X) * (scale * SignWidth / 2f);
            var up = Vector3.UnitY * (scale * SignHeight / 2f);
            Face(b, at + n * 0.01f, n, right, up, uv0, uv1, air, lamps);
            Face(b, at - n * 0.01f, -n, -right, up, uv0, uv1, air, lamps);
        }
        var mapCenter = LodgeSpots.Map.At + new Vector3(0f, TableTop + 0.012f, 0f);
        // Seen from the start (south of the table), north at the far edge.
        Face(b, mapCenter, Vector3.UnitY, Vector3.UnitX * (MapSize.X / 2f), Vector3.UnitZ * (MapSize.Y / 2f),
            Vector2.Zero, new Vector2(1f, LodgeSignPicture.MapHeight / ph), air, lamps);

        var signs = new GameObject(ObjectName);
        signs.Transform.SetParent(lodge.Transform, false);
        var r = signs.AddComponent<Engine.Rendering.MeshRenderer>();
        r.Mesh = b.ToMesh("Lodge signs");
        r.SharedMaterial = new Material("Lodge signs", Engine.Core.Color.White) { Unlit = true, Texture = picture };
        return signs;
    }

    /// <summary>A zone's name on its signs, in the language loaded.</summary>
    public static string Name(LodgeSpot spot) => LodgeTexts.Get(spot.TextKey, spot.Fallback);

    /// <summary>What a sign adds for a zone still closed at <paramref name="level"/> ("Level 3"), or null when it is open.</summary>
    public static string? ClosedNote(LodgeSpot spot, int level) => spot.OpenAt(level) ? null
        : LodgeTexts.Get("level", "Level") + " " + spot.FromLevel.ToString(CultureInfo.InvariantCulture);

    /// <summary>A rectangle facing <paramref name="normal"/>: <paramref name="right"/> runs along the picture's rows and
    /// <paramref name="up"/> against its columns (half-axes), lit at its corners.</summary>
    private static void Face(MeshBuilder b, Vector3 center, Vector3 normal, Vector3 right, Vector3 up, Vector2 uv0, Vector2 uv1,
        RenderSettings air, BakedLamp[] lamps)
    {
        int Corner(float sx, float sy, float u, float v)
        {
            var p = center + right * sx + up * sy;
            var light = LightBake.Light(p, normal, air, lamps);
            var c = new Engine.Core.Color(MathF.Max(light.R, LeastLight), MathF.Max(light.G, LeastLight), MathF.Max(light.B, LeastLight));
            return b.AddVertex(p, normal, c, new Vector2(u, v));
        }
        int a = Corner(-1f, 1f, uv0.X, uv0.Y), c1 = Corner(1f, 1f, uv1.X, uv0.Y);
        int d = Corner(1f, -1f, uv1.X, uv1.Y), e = Corner(-1f, -1f, uv0.X, uv1.Y);
        b.AddTriangle(a, c1, d, normal);
        b.AddTriangle(a, d, e, normal);
    }
}
