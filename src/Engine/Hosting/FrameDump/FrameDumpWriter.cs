/*
 * Streams a DumpedFrame out in one forward pass, never seeking back. The path overload creates or
 * overwrites the file and passes it to the stream overload, which emits the header and then the
 * shaders, textures, meshes, views and UI commands, with helpers for the nested parts. Nothing in
 * the output marks a field, so adding, moving or resizing a write needs the same change in
 * FrameDumpReader and a new Version. The smallest entry sizes the reader checks lengths against
 * follow from these layouts and must stay no larger than what is written here.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace Veldaro.Engine.Hosting.FrameDump;

/// <summary>
/// Writes a <see cref="DumpedFrame"/> as one little-endian binary file: the magic "VFRM", the format's version, then
/// the frame's parts in the order of <see cref="DumpedFrame"/>'s properties, every list and array led by its length.
/// <see cref="FrameDumpReader"/> reads it back.
/// </summary>
public static class FrameDumpWriter
{
    /// <summary>
    /// BinaryWriter puts the lowest byte first, so the file opens with the bytes 56 46 52 4D, the
    /// ASCII letters in reading order.
    /// </summary>
    public const uint Magic = 0x4D524656; // "VFRM"
    // 2: instanced draws and the instanced shaders.
    public const int Version = 2;

    public static void Write(string path, DumpedFrame frame)
    {
        using var file = File.Create(path);
        Write(file, frame);
    }

    public static void Write(Stream stream, DumpedFrame frame)
    {
        // Disposing the writer flushes it but leaves the stream open for the caller who owns it.
        using var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        w.Write(Magic);
        w.Write(Version);
        w.Write(frame.Width);
        w.Write(frame.Height);
        w.Write(frame.Time);
        w.Write(frame.PostMode);
        WriteShaders(w, frame.Shaders);
        w.Write(frame.Textures.Count);
        foreach (var t in frame.Textures)
        {
            w.Write(t.Width);
            w.Write(t.Height);
            w.Write(t.IsRenderTarget);
            Array(w, t.Pixels);
        }
        w.Write(frame.Meshes.Count);
        foreach (var m in frame.Meshes)
        {
            Array(w, m.Positions);
            Array(w, m.Normals);
            Array(w, m.Colors);
            Array(w, m.TexCoords);
            Array(w, m.Indices);
        }
        w.Write(frame.Views.Count);
        foreach (var v in frame.Views) WriteView(w, v);
        w.Write(frame.Ui.Count);
        foreach (var c in frame.Ui) WriteUi(w, c);
    }

    private static void WriteShaders(BinaryWriter w, DumpedShaders s)
    {
        Texts(w, s.Lit);
        Texts(w, s.LitInstanced);
        // BinaryWriter throws on a null string, so the shader texts must be set or left at their
        // empty defaults.
        w.Write(s.FlatFragment);
        w.Write(s.NightVisionFragment);
        w.Write(s.ThermalFragment);
    }

    private static void Texts(BinaryWriter w, (string Vertex, string Fragment)[] pairs)
    {
        w.Write(pairs.Length);
        foreach (var (vertex, fragment) in pairs)
        {
            w.Write(vertex);
            w.Write(fragment);
        }
    }

    private static void WriteView(BinaryWriter w, DumpedView v)
    {
        w.Write(v.Target);
        w.Write(v.Clear);
        w.Write(v.DrawsNothing);
        w.Write(v.Near);
        w.Write(v.Far);
        Vector(w, v.CameraPosition);
        Vector(w, v.CameraTarget);
        Vector(w, v.CameraUp);
        w.Write(v.FovY);
        w.Write(v.Orthographic);
        Vector(w, v.SunDirection);
        Vector(w, v.SunColor);
        Vector(w, v.Ambient);
        Vector(w, v.FogColor);
        w.Write(v.FogRange.X);
        w.Write(v.FogRange.Y);
        Vector(w, v.ViewPosition);
        w.Write(v.ViewMode);
        w.Write(v.PointLights);
        // Each light array carries its own count; keeping the three equally long is up to whoever
        // fills the view.
        Array(w, v.LightPositions);
        Array(w, v.LightColors);
        Array(w, v.LightDirections);
        w.Write(v.Draws.Count);
        // Walks the list's own storage by reference, so the large structs with their 64-byte
        // matrix are not copied for each draw; the list must not grow or shrink during the loop.
        Span<DumpedDraw> draws = CollectionsMarshal.AsSpan(v.Draws);
        foreach (ref readonly var d in draws)
        {
            w.Write(d.Variant);
            w.Write(d.Mesh);
            w.Write(d.Texture);
            w.Write(d.Color);
            w.Write(d.Unlit);
            w.Write(d.Emission);
            // A single draw is led by an instance count of 0 and carries its one matrix.
            if (d.Instances is { Length: > 0 } instances) Array(w, instances);
            else
            {
                w.Write(0);
                w.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in d.Model)));
            }
        }
    }

    private static void WriteUi(BinaryWriter w, in DumpedUiCommand c)
    {
        w.Write((byte)c.Kind);
        w.Write(c.ClipX);
        w.Write(c.ClipY);
        w.Write(c.ClipWidth);
        w.Write(c.ClipHeight);
        w.Write(c.Color);
        w.Write(c.X);
        w.Write(c.Y);
        w.Write(c.Width);
        w.Write(c.Height);
        w.Write(c.Texture);
        // A null text cannot be written as such, so it goes out as an empty string, which the
        // reader turns back into null.
        w.Write(c.Text ?? "");
        w.Write(c.FontSize);
    }

    private static void Vector(BinaryWriter w, Vector3 v)
    {
        w.Write(v.X);
        w.Write(v.Y);
        w.Write(v.Z);
    }

    private static void Array<T>(BinaryWriter w, T[] values) where T : unmanaged
    {
        // Counts elements, not bytes: three ushort indices give the number 3 and then 6 bytes. The
        // elements are copied as they lie in memory, so the field layout of T is part of the
        // format.
        w.Write(values.Length);
        w.Write(MemoryMarshal.AsBytes(values.AsSpan()));
    }
}
