/*
 * Replays one dumped frame from resources that are already uploaded. Draw renders the views in
 * order, passes the main picture through the night or thermal shader if the dump has a post mode,
 * and lays the UI on top. Each step leaves texture, shader and scissor modes closed for the next
 * one. The constructor queries shader locations, so the window and the uploaded shaders must exist
 * before it runs.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Veldaro.Engine.Hosting.FrameDump;
using static Raylib_cs.Raylib;

namespace Veldaro.Bench.RawFrame;

/// <summary>Draws the dumped frame with plain Raylib calls, in the dump's order: each view into its target (the main
/// one through its view pass when the frame had one), then the UI with its scissors and flat rectangles.</summary>
internal sealed class RawDrawer(DumpedFrame dump, UploadedFrame gpu)
{
    /// <summary>
    /// Mode 2 selects the thermal shader and any other value the night one; with mode 0 the
    /// location is looked up but not used, as Present is skipped.
    /// </summary>
    private readonly int _postTime = GetShaderLocation(dump.PostMode == 2 ? gpu.Thermal : gpu.Night, "time");
    private readonly bool[] _instancedBegun = new bool[dump.Shaders.LitInstanced.Length];
    private readonly int _postResolution = GetShaderLocation(dump.PostMode == 2 ? gpu.Thermal : gpu.Night, "resolution");

    public void Draw()
    {
        foreach (var view in dump.Views) DrawView(view);
        if (dump.PostMode != 0) Present();
        DrawUi();
    }

    private void DrawView(DumpedView v)
    {
        // A view with a target index of 0 or more goes into that texture. The main view goes into
        // the post target when there is a post mode, and otherwise target is null and it draws
        // straight to the window.
        var target = v.Target >= 0 ? gpu.Targets[v.Target] : dump.PostMode != 0 ? gpu.Post : null;
        if (target is { } t) BeginTextureMode(t);
        ClearBackground(ToColor(v.Clear));
        // A view that draws nothing still gets its target cleared.
        if (!v.DrawsNothing)
        {
            // Must come before BeginMode3D, which builds its projection matrix from these planes.
            Rlgl.SetClipPlanes(v.Near, v.Far);
            BeginMode3D(new Camera3D
            {
                Position = v.CameraPosition, Target = v.CameraTarget, Up = v.CameraUp, FovY = v.FovY,
                Projection = v.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
            });
            // Only the programs this kind of view uses are set up: variant 2 with point lights, 0
            // and 1 without. A plain draw of another variant would keep the values of an earlier
            // view.
            if (v.PointLights) gpu.Lit[2].BeginView(v);
            else
            {
                gpu.Lit[0].BeginView(v);
                gpu.Lit[1].BeginView(v);
            }
            // An instanced program is set up for the view at its first draw there, as the game does.
            _instancedBegun.AsSpan().Clear();
            // Iterates over the list's own storage, so no draw may be added or removed inside the
            // loop.
            foreach (ref readonly var d in CollectionsMarshal.AsSpan(v.Draws))
            {
                var program = gpu.Lit[d.Variant];
                if (d.Instances != null)
                {
                    program = gpu.LitInstanced[d.Variant];
                    if (!_instancedBegun[d.Variant]) program.BeginView(v);
                    _instancedBegun[d.Variant] = true;
                }
                program.Draw(gpu.Meshes[d.Mesh], d, d.Texture >= 0 ? gpu.Textures[d.Texture] : null);
            }
            EndMode3D();
        }
        if (target != null) EndTextureMode();
    }

    private void Present()
    {
        var shader = dump.PostMode == 2 ? gpu.Thermal : gpu.Night;
        ClearBackground(Color.Black);
        SetShaderValue(shader, _postTime, dump.Time, ShaderUniformDataType.Float);
        SetShaderValue(shader, _postResolution, new Vector2(gpu.Post.Texture.Width, gpu.Post.Texture.Height), ShaderUniformDataType.Vec2);
        BeginShaderMode(shader);
        // The negative source height flips the bottom-up render target upright. The picture is
        // drawn at its own size from the top left corner, without scaling to the window.
        DrawTextureRec(gpu.Post.Texture, new Rectangle(0, 0, gpu.Post.Texture.Width, -gpu.Post.Texture.Height), Vector2.Zero, Color.White);
        EndShaderMode();
    }

    /// <summary>
    /// Changes scissor and shader only when a command needs a different state, since each switch
    /// makes Raylib flush its batch. A clip width of 0 means no clipping: widths 0, 100, 100, 0
    /// with otherwise equal clips begin one scissor and end it once.
    /// </summary>
    private void DrawUi()
    {
        bool flat = false;
        (int X, int Y, int W, int H) clip = default;
        foreach (ref readonly var c in CollectionsMarshal.AsSpan(dump.Ui))
        {
            var wanted = (c.ClipX, c.ClipY, c.ClipWidth, c.ClipHeight);
            if (wanted != clip)
            {
                if (clip.W > 0) EndScissorMode();
                if (wanted.ClipWidth > 0) BeginScissorMode(wanted.ClipX, wanted.ClipY, wanted.ClipWidth, wanted.ClipHeight);
                clip = wanted;
            }
            bool wantsFlat = c.Kind == DumpedUiKind.Rect;
            if (wantsFlat != flat)
            {
                if (wantsFlat) BeginShaderMode(gpu.Flat);
                else EndShaderMode();
                flat = wantsFlat;
            }
            switch (c.Kind)
            {
                case DumpedUiKind.Rect:
                    DrawRectangleRec(new Rectangle(c.X, c.Y, c.Width, c.Height), ToColor(c.Color));
                    break;
                case DumpedUiKind.Picture:
                    // Textures and Targets share one index; a non-null target there marks the
                    // picture as rendered by a view.
                    var texture = gpu.Textures[c.Texture];
                    // Render targets are stored bottom-up: a negative source height turns them the right way round.
                    float sourceHeight = gpu.Targets[c.Texture] != null ? -texture.Height : texture.Height;
                    DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, sourceHeight), new Rectangle(c.X, c.Y, c.Width, c.Height),
                        Vector2.Zero, 0f, ToColor(c.Color));
                    break;
                case DumpedUiKind.Label:
                    // The casts drop the fraction, so a label at x 12.9 starts at pixel 12.
                    DrawText(c.Text ?? "", (int)c.X, (int)c.Y, c.FontSize, ToColor(c.Color));
                    break;
            }
        }
        // Closes whatever the last command left open, so that it does not affect later drawing.
        if (flat) EndShaderMode();
        if (clip.W > 0) EndScissorMode();
    }

    /// <summary>
    /// Red is in the lowest byte and alpha in the highest: 0xFF804020 gives red 32, green 64, blue
    /// 128, alpha 255.
    /// </summary>
    public static Color ToColor(uint rgba) => new((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
}
