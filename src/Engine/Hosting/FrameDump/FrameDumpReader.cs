/*
 * Turns the binary frame dump back into a DumpedFrame in one forward pass. The path overload opens
 * the file and hands it to the stream overload, which runs ReadFrame and its helpers and turns an
 * early end of data into InvalidDataException. No field names or offsets are stored, so the order
 * of the reads is the format: the assignments in each object initializer run as written and must
 * mirror the writer's calls one for one. Scalars come through the BinaryReader and bulk arrays
 * straight from its base stream, both moving the same position.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace Veldaro.Engine.Hosting.FrameDump;

/// <summary>
/// Reads a file written by <see cref="FrameDumpWriter"/>. A file that is not a frame dump, of another version, cut short
/// or with a length past what is left of it throws <see cref="InvalidDataException"/> naming what was wrong.
/// </summary>
public static class FrameDumpReader
{
    public static DumpedFrame Read(string path)
    {
        using var file = File.OpenRead(path);
        return Read(file);
    }

    public static DumpedFrame Read(Stream stream)
    {
        // The caller keeps its stream, which is read from wherever it stands; nothing after the
        // last UI command is consumed.
        using var r = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        try { return ReadFrame(r, stream); }
        catch (EndOfStreamException) { throw new InvalidDataException("the frame dump ends too early"); }
    }

    private static DumpedFrame ReadFrame(BinaryReader r, Stream stream)
    {
        if (r.ReadUInt32() != FrameDumpWriter.Magic) throw new InvalidDataException("not a frame dump");
        int version = r.ReadInt32();
        // Only an equal version is accepted, because the data carries no field markers by which
        // another layout could be recognised or skipped.
        if (version != FrameDumpWriter.Version)
            throw new InvalidDataException($"a frame dump of version {version}; this program reads version {FrameDumpWriter.Version}");
        var f = new DumpedFrame { Width = r.ReadInt32(), Height = r.ReadInt32(), Time = r.ReadSingle(), PostMode = r.ReadInt32() };
        f.Shaders = ReadShaders(r, stream);
        // A texture without pixels still takes 13 bytes (two ints, a bool and a count), so 9
        // serves only as a lower bound.
        for (int i = Count(r, stream, 9); i > 0; i--)
        {
            f.Textures.Add(new DumpedTexture
            {
                Width = r.ReadInt32(), Height = r.ReadInt32(), IsRenderTarget = r.ReadBoolean(), Pixels = Array<byte>(r, stream),
            });
        }
        // Five empty arrays still take five 4-byte counts, hence 20.
        for (int i = Count(r, stream, 20); i > 0; i--)
        {
            f.Meshes.Add(new DumpedMesh
            {
                Positions = Array<float>(r, stream), Normals = Array<float>(r, stream), Colors = Array<byte>(r, stream),
                TexCoords = Array<float>(r, stream), Indices = Array<ushort>(r, stream),
            });
        }
        for (int i = Count(r, stream, 64); i > 0; i--) f.Views.Add(ReadView(r, stream));
        // A command without text takes exactly 46 bytes: 1 for the kind, 40 for ten 4-byte
        // numbers, 1 for the empty string's length and 4 for the font size.
        for (int i = Count(r, stream, 46); i > 0; i--) f.Ui.Add(ReadUi(r));
        return f;
    }

    private static DumpedShaders ReadShaders(BinaryReader r, Stream stream)
    {
        return new DumpedShaders
        {
            Lit = Texts(r, stream), LitInstanced = Texts(r, stream), FlatFragment = r.ReadString(), NightVisionFragment = r.ReadString(), ThermalFragment = r.ReadString(),
        };
    }

    private static (string, string)[] Texts(BinaryReader r, Stream stream)
    {
        // Even an empty string takes one length byte, so a pair needs at least 2.
        var pairs = new (string, string)[Count(r, stream, 2)];
        for (int i = 0; i < pairs.Length; i++) pairs[i] = (r.ReadString(), r.ReadString());
        return pairs;
    }

    private static DumpedView ReadView(BinaryReader r, Stream stream)
    {
        var v = new DumpedView
        {
            Target = r.ReadInt32(), Clear = r.ReadUInt32(), DrawsNothing = r.ReadBoolean(), Near = r.ReadSingle(), Far = r.ReadSingle(),
            CameraPosition = Vector(r), CameraTarget = Vector(r), CameraUp = Vector(r), FovY = r.ReadSingle(),
            Orthographic = r.ReadBoolean(), SunDirection = Vector(r), SunColor = Vector(r), Ambient = Vector(r),
            FogColor = Vector(r), FogRange = new Vector2(r.ReadSingle(), r.ReadSingle()), ViewPosition = Vector(r),
            ViewMode = r.ReadInt32(), PointLights = r.ReadBoolean(),
            LightPositions = Array<Vector4>(r, stream), LightColors = Array<Vector4>(r, stream),
            LightDirections = Array<Vector4>(r, stream),
        };
        // The smallest draw is 21 bytes of fixed fields, a 4-byte instance count and one 64-byte
        // matrix, 89 in all; each instance beyond the first adds 64.
        int draws = Count(r, stream, 89);
        v.Draws.Capacity = draws;
        for (int i = 0; i < draws; i++)
        {
            var d = new DumpedDraw
            {
                Variant = r.ReadByte(), Mesh = r.ReadInt32(), Texture = r.ReadInt32(), Color = r.ReadUInt32(),
                Unlit = r.ReadSingle(), Emission = r.ReadSingle(),
            };
            // A count of 0 marks a single draw: its one matrix follows and is read directly into
            // Model, while Instances stays null.
            var instances = Array<Matrix4x4>(r, stream);
            if (instances.Length > 0) d.Instances = instances;
            else r.BaseStream.ReadExactly(MemoryMarshal.AsBytes(new Span<Matrix4x4>(ref d.Model)));
            v.Draws.Add(d);
        }
        return v;
    }

    private static DumpedUiCommand ReadUi(BinaryReader r)
    {
        var kind = r.ReadByte();
        // Checked before the cast, since casting an undefined byte to the enum would succeed
        // silently.
        if (kind > (byte)DumpedUiKind.Label) throw new InvalidDataException($"a UI command of unknown kind {kind}");
        return new DumpedUiCommand
        {
            Kind = (DumpedUiKind)kind, ClipX = r.ReadInt32(), ClipY = r.ReadInt32(), ClipWidth = r.ReadInt32(),
            ClipHeight = r.ReadInt32(), Color = r.ReadUInt32(), X = r.ReadSingle(), Y = r.ReadSingle(),
            Width = r.ReadSingle(), Height = r.ReadSingle(), Texture = r.ReadInt32(), Text = NullIfEmpty(r.ReadString()),
            FontSize = r.ReadInt32(),
        };
    }

    /// <summary>
    /// The writer stores a null text as an empty one, so both come back as null.
    /// </summary>
    private static string? NullIfEmpty(string s) => s.Length == 0 ? null : s;

    private static Vector3 Vector(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

    /// <summary>A length, refused when even the smallest entries of that many could not fit in the rest of the file.</summary>
    private static int Count(BinaryReader r, Stream stream, int smallestEntry)
    {
        int n = r.ReadInt32();
        // A stream that cannot seek has no known rest, so there only negative lengths are refused
        // here and a short one shows when the data runs out.
        long left = stream.CanSeek ? stream.Length - stream.Position : long.MaxValue;
        // Widened to long because the product can pass the int range: 100,000,000 entries of 64
        // bytes make 6,400,000,000.
        if (n < 0 || (long)n * smallestEntry > left) throw new InvalidDataException($"a length of {n} past the end of the frame dump");
        return n;
    }

    private static T[] Array<T>(BinaryReader r, Stream stream) where T : unmanaged
    {
        // The stored length counts elements, so it is checked against the element size (2 for
        // ushort, 64 for Matrix4x4) before the array is allocated and its memory filled from the
        // stream.
        var values = new T[Count(r, stream, Marshal.SizeOf<T>())];
        r.BaseStream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }
}
