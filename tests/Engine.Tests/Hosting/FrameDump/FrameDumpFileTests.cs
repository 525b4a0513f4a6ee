/*
 * Checks the binary frame dump by writing a hand-made frame to memory and reading it back. The
 * good case writes the result again and compares the bytes, then looks at chosen values by name.
 * The bad cases damage the same bytes at known places and expect InvalidDataException with a
 * fitting message. Both rest on Sample, whose list positions and values the checks name, so a
 * change there has to be carried through to them.
 */
using System.Numerics;
using Veldaro.Engine.Hosting.FrameDump;

namespace Veldaro.Engine.Tests.Hosting.FrameDump;

/// <summary>The frame dump's file: what is written is read back whole, and a damaged file is refused, never half read.</summary>
public class FrameDumpFileTests
{
    [Fact]
    public void AFrameIsReadBackAsItWasWritten()
    {
        var frame = Sample();
        var bytes = Write(frame);
        var read = FrameDumpReader.Read(new MemoryStream(bytes));

        // Every value of the sample differs from its neighbours, so a field read into the wrong place writes other bytes.
        Assert.Equal(bytes, Write(read));
        // The comparison of bytes cannot notice a field that the writer leaves out, since it would
        // be missing both times. Checking values against the sample covers that for the ones named
        // here.
        Assert.Equal((1920, 1080, 2), (read.Width, read.Height, read.PostMode));
        Assert.Equal("lit vertex 2", read.Shaders.Lit[2].Vertex);
        Assert.Equal([1, 2, 3, 4], read.Textures[0].Pixels);
        Assert.True(read.Textures[1].IsRenderTarget);
        Assert.Equal<ushort>([0, 2, 1], read.Meshes[0].Indices);
        var view = read.Views[1];
        Assert.Equal((0, new Vector3(7f, 8f, 9f), 2), (view.Target, view.CameraTarget, view.LightPositions.Length));
        Assert.Equal(Matrix4x4.CreateTranslation(1f, 2f, 3f), view.Draws[1].Model);
        // A single draw carries its matrix in Model and has null Instances, not an empty array;
        // that is how the two kinds are told apart after reading.
        Assert.Null(view.Draws[1].Instances);
        Assert.Equal([Matrix4x4.CreateTranslation(4f, 5f, 6f), Matrix4x4.CreateScale(2f)], view.Draws[2].Instances!);
        Assert.Equal((1, 0, 0xFF0000FFu), (view.Draws[2].Variant, view.Draws[2].Texture, view.Draws[2].Color));
        Assert.Equal("lit instanced fragment 1", read.Shaders.LitInstanced[1].Fragment);
        Assert.Equal(TurnedAndMoved(), view.Draws[3].Model);
        Assert.Equal(("Tip", DumpedUiKind.Label, 5), (read.Ui[2].Text, read.Ui[2].Kind, read.Ui[2].ClipY));
        // A command without text must come back as null, not as an empty string.
        Assert.Null(read.Ui[0].Text);
    }

    /// <summary>
    /// A damagedAt of zero or more is the offset of the byte to spoil; the negative values are no
    /// offsets but select a kind of damage.
    /// </summary>
    [Theory]
    [InlineData(0, "not a frame dump")] // the magic
    [InlineData(4, "of version")]
    [InlineData(-3, "of version 1;")] // a dump written before instanced draws
    [InlineData(-1, "ends too early")] // cut in the middle
    [InlineData(-2, "past the end")] // the first texture's size of pixels made huge
    public void ADamagedFileIsRefused(int damagedAt, string said)
    {
        var bytes = Write(Sample());
        // XOR with a non-zero value is sure to change the byte. The version starts at offset 4,
        // where -3 writes a valid but older number, 1. For -2 the count becomes 2147483647, far
        // beyond what the stream holds.
        if (damagedAt == -1) bytes = bytes[..(bytes.Length / 2)];
        else if (damagedAt == -2) BitConverter.GetBytes(int.MaxValue).CopyTo(bytes, PixelsLengthOffset(bytes));
        else if (damagedAt == -3) BitConverter.GetBytes(1).CopyTo(bytes, 4);
        else bytes[damagedAt] ^= 0x5A;
        // Throws accepts this exact type, so an end-of-stream or argument exception escaping from
        // the reader would fail the test.
        var e = Assert.Throws<InvalidDataException>(() => FrameDumpReader.Read(new MemoryStream(bytes)));
        Assert.Contains(said, e.Message);
    }

    /// <summary>Where the first texture's pixel count stands: after its width, height and render-target flag, which
    /// follow the texture count right after the shaders.</summary>
    private static int PixelsLengthOffset(byte[] bytes)
    {
        // The shader texts vary in length, so their size is measured by writing a frame with the
        // same shaders and nothing else, not added up by hand.
        var shaders = new MemoryStream();
        FrameDumpWriter.Write(shaders, new DumpedFrame { Shaders = Sample().Shaders });
        int emptyTail = 4 * 4; // the empty frame's four counts: textures, meshes, views, UI
        // Taking the 16 bytes of empty counts off the length gives the start of the texture count.
        // From there the count, width and height take 4 bytes each and the flag 1, so the pixel
        // count stands 13 bytes further on. A change to the file's layout before that point has to
        // be followed here.
        return (int)shaders.Length - emptyTail + 4 + 4 + 4 + 1;
    }

    /// <summary>
    /// Turns first and moves second, as System.Numerics applies the left factor first. The turn
    /// fills cells that a plain translation leaves at 0 or 1, so swapped rows and columns would
    /// show.
    /// </summary>
    private static Matrix4x4 TurnedAndMoved() => Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(-1f, 0f, 8f);

    private static byte[] Write(DumpedFrame frame)
    {
        var stream = new MemoryStream();
        FrameDumpWriter.Write(stream, frame);
        return stream.ToArray();
    }

    /// <summary>
    /// Builds a new frame at each call with the same values, so two calls write the same bytes;
    /// PixelsLengthOffset depends on that for the shaders.
    /// </summary>
    private static DumpedFrame Sample()
    {
        var f = new DumpedFrame
        {
            Width = 1920, Height = 1080, Time = 12.5f, PostMode = 2,
            Shaders = new DumpedShaders
            {
                Lit = [("lit vertex 0", "lit fragment 0"), ("lit vertex 1", "lit fragment 1"), ("lit vertex 2", "lit fragment 2")],
                LitInstanced = [("lit instanced vertex 0", "lit instanced fragment 0"), ("lit instanced vertex 1", "lit instanced fragment 1")],
                FlatFragment = "flat", NightVisionFragment = "night", ThermalFragment = "thermal",
            },
        };
        f.Textures.Add(new DumpedTexture { Width = 1, Height = 1, Pixels = [1, 2, 3, 4] });
        // A render target has a size but no pixels here, which makes the reader handle a texture
        // without picture data.
        f.Textures.Add(new DumpedTexture { Width = 256, Height = 128, IsRenderTarget = true });
        // One triangle: three vertices with 3 position floats, 3 normal floats, 4 colour bytes and
        // 2 texture coordinates apiece. The indices are out of order so that sorted or renumbered
        // ones would be noticed.
        f.Meshes.Add(new DumpedMesh
        {
            Positions = [0f, 1f, 2f, 3f, 4f, 5f, 6f, 7f, 8f], Normals = [0f, 1f, 0f, 0f, 0.5f, 0.5f, 1f, 0f, 0f],
            Colors = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120], TexCoords = [0f, 0.25f, 0.5f, 0.75f, 1f, 0.125f],
            Indices = [0, 2, 1],
        });
        // A view without draws or lights comes first, so the reader must get past its empty lists
        // in step to reach the full view.
        f.Views.Add(new DumpedView { Target = 1, Clear = 0xFF102030, DrawsNothing = true });
        // The three light arrays run in parallel: entry i of each describes the same light, so
        // their lengths must match.
        var main = new DumpedView
        {
            Target = 0, Clear = 0xFF405060, Near = 0.1f, Far = 900f, CameraPosition = new Vector3(1f, 2f, 3f),
            CameraTarget = new Vector3(7f, 8f, 9f), CameraUp = Vector3.UnitY, FovY = 60f, Orthographic = true,
            SunDirection = new Vector3(0.3f, -0.9f, 0.1f), SunColor = new Vector3(1f, 0.9f, 0.8f),
            Ambient = new Vector3(0.35f, 0.38f, 0.42f), FogColor = new Vector3(0.7f, 0.78f, 0.85f), FogRange = new Vector2(150f, 880f),
            ViewPosition = new Vector3(1f, 2f, -3f), ViewMode = 1, PointLights = true,
            LightPositions = [new(1f, 2f, 3f, 4f), new(5f, 6f, 7f, 8f)], LightColors = [new(0.1f, 0.2f, 0.3f, 1f), new(0.4f, 0.5f, 0.6f, 1f)],
            LightDirections = [new(0f, -1f, 0f, -2f), new(0f, 0f, 1f, 0.9f)],
        };
        // Texture -1 is no index into the texture list and has to survive as a signed number.
        main.Draws.Add(new DumpedDraw { Variant = 2, Mesh = 0, Texture = -1, Color = 0x80FF0000, Unlit = 1f, Emission = 0.25f, Model = Matrix4x4.Identity });
        main.Draws.Add(new DumpedDraw { Variant = 1, Mesh = 0, Texture = 0, Color = 0xFF00FF00, Emission = 0.5f, Model = Matrix4x4.CreateTranslation(1f, 2f, 3f) });
        // Instances stands in place of Model, which keeps its default; two different matrices show
        // that their order is kept.
        main.Draws.Add(new DumpedDraw
        {
            Variant = 1, Mesh = 0, Texture = 0, Color = 0xFF0000FF, Unlit = 0f, Emission = 0.75f,
            Instances = [Matrix4x4.CreateTranslation(4f, 5f, 6f), Matrix4x4.CreateScale(2f)],
        });
        // A single draw after an instanced one is read in step (its matrix where the instances' were).
        main.Draws.Add(new DumpedDraw { Variant = 0, Mesh = 0, Texture = -1, Color = 0xFF00FFFF, Model = TurnedAndMoved() });
        f.Views.Add(main);
        f.Ui.Add(new DumpedUiCommand { Kind = DumpedUiKind.Rect, Color = 0xC0000000, X = 1f, Y = 2f, Width = 300f, Height = 40f, Texture = -1 });
        f.Ui.Add(new DumpedUiCommand { Kind = DumpedUiKind.Picture, ClipX = 3, ClipY = 4, ClipWidth = 200, ClipHeight = 100, Color = 0xFFFFFFFF, X = 5f, Y = 6f, Width = 64f, Height = 32f, Texture = 1 });
        f.Ui.Add(new DumpedUiCommand { Kind = DumpedUiKind.Label, ClipX = 4, ClipY = 5, ClipWidth = 6, ClipHeight = 7, Color = 0xFF0000FF, X = 10f, Y = 20f, Texture = -1, Text = "Tip", FontSize = 20 });
        return f;
    }
}
