using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class LodgeLightTests
{
    /// <summary>
    /// The lodge draws its rooms as meshes (one a room) that already carry the lamps' light, so its frame needs no point light
    /// (the renderer's per-pixel lamp shader stays unused), and the floor is still bright under the hall's lamp, warm
    /// before the hearth and dim in the corners.
    /// </summary>
    [Fact]
    public void TheLodgeCarriesItsLampsInItsRoomsAndNeedsNoLiveLight()
    {
        using var host = new HeadlessHost();
        host.Register(MenuSceneBuilder.SceneName, MenuSceneBuilder.Build);
        host.LoadScene(MenuSceneBuilder.SceneName);
        host.RunFrames(2);
        var frame = new RenderFrame();
        RenderExtractor.Extract(host.World, frame, 1280, 720);
        Assert.Empty(frame.Lights);
        var renderers = GameObject.Find("Lodge")!.GetComponentsInChildren<MeshRenderer>()
            .Where(r => r.Mesh!.Name.StartsWith("Lodge rooms", StringComparison.Ordinal)).ToArray();
        Assert.Equal(4, renderers.Length);
        Assert.All(renderers, r => Assert.True(r.SharedMaterial!.Unlit));
        var rooms = renderers.Select(r => r.Mesh!).ToArray();

        Color Floor(float x, float z)
        {
            Mesh? best = null;
            int at = -1;
            float Distance(Mesh m, int i) => Vector2.Distance(new(m.Vertices[i].X, m.Vertices[i].Z), new(x, z));
            foreach (var m in rooms)
                for (int i = 0; i < m.Vertices.Length; i++)
                    if (m.Normals[i].Y > 0.99f && MathF.Abs(m.Vertices[i].Y) < 1e-3f && (best == null || Distance(m, i) < Distance(best, at)))
                        (best, at) = (m, i);
            return best!.Colors![at];
        }

        var underLamp = Floor(0f, -0.5f);
        var corner = Floor(-LodgeRooms.HalfWidth + 0.3f, -LodgeRooms.HalfDepth + 0.3f);
        var hearth = Floor(0f, LodgeRooms.HalfDepth - 2.2f);
        Assert.True(underLamp.R > corner.R * 1.5f, $"under the lamp {underLamp}, in the corner {corner}");
        // The hearth's glow is orange: more red over green there than under the white lamp.
        Assert.True(hearth.R / hearth.G > underLamp.R / underLamp.G, $"before the hearth {hearth}, under the lamp {underLamp}");
    }
}
