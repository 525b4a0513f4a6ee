using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// Reads what the scene shows into a <see cref="RenderFrame"/>: the main camera's view, the offscreen views of cameras
/// with a target texture (in increasing <see cref="Camera.Depth"/>), sun, ambient, sky and fog of the scene's
/// <see cref="RenderSettings"/>, the enabled lights, and one draw item per enabled renderer and living particle that
/// some view can see (frustum, layer and distance culling per view: a view that cannot see an item has its bit set in
/// <see cref="DrawItem.HiddenInViews"/>). Overlay texts open the UI list; then every world system adds its part
/// (the UI toolkit its draw commands).
/// Runs in the drawing phase; allocates nothing once the frame's lists have grown to size.
/// </summary>
public static class RenderExtractor
{
    // A scene without settings draws with these defaults; never attached to an object.
    private static readonly RenderSettings DefaultSettings = new();

    public static void Extract(World world, RenderFrame frame, int width, int height)
    {
        frame.Clear();
        frame.Width = width;
        frame.Height = height;
        var registry = RenderRegistry.Of(world);
        var sky = ApplySettings(frame);
        ExtractLights(registry, frame);

        var views = registry.Views;
        views.Clear();
        var main = Camera.Main;
        if (main != null)
        {
            frame.Camera = main.View(sky);
            // Beyond the fog's end everything is fog coloured: drawing it would cost time and show nothing.
            frame.Camera.CullDistance = main.Fog ? Math.Min(main.Far, frame.FogEnd) : main.Far;
            views.Add(frame.Camera, width / (float)Math.Max(1, height), main.CullingMask);
        }
        else
        {
            frame.Camera = new CameraView { Background = sky, Rotation = Quaternion.Identity, FieldOfView = 60f, Near = 0.1f, Far = 1f };
            views.AddBlind();
        }
        AddOffscreenViews(registry, frame, sky);

        if (main != null || frame.Offscreen.Count > 0)
        {
            ExtractRenderers(registry, frame);
            ExtractParticles(registry, frame);
        }

        foreach (var overlay in registry.Overlays)
            if (!overlay.DestroyPending) overlay.Extract(frame);

        var systems = world.Systems;
        for (int i = 0; i < systems.Count; i++) systems[i].Extract(frame);
    }

    private static Color ApplySettings(RenderFrame frame)
    {
        var s = RenderSettings.Current ?? DefaultSettings;
        frame.Ambient = s.AmbientColor;
        frame.FogColor = s.FogColor;
        frame.FogStart = s.Fog ? s.FogStart : 1e30f;
        frame.FogEnd = s.Fog ? Math.Max(s.FogEnd, s.FogStart + 0.01f) : 2e30f;
        frame.LightDirection = s.SunDirection.LengthSquared() > 1e-12f ? Vector3.Normalize(s.SunDirection) : -Vector3.UnitY;
        frame.LightColor = s.SunColor;
        frame.LightIntensity = s.SunIntensity;
        return s.SkyColor;
    }

    private static void ExtractLights(RenderRegistry registry, RenderFrame frame)
    {
        var lights = registry.Lights;
        bool sunSet = false;
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (l.DestroyPending) continue;
            if (l.Type != LightType.Directional) frame.Lights.Add(l.ToItem());
            else if (!sunSet)
            {
                sunSet = true;
                frame.LightDirection = l.Transform.Forward;
                frame.LightColor = l.Color;
                frame.LightIntensity = l.Intensity;
            }
        }
    }

    private static void AddOffscreenViews(RenderRegistry registry, RenderFrame frame, Color sky)
    {
        var order = registry.OffscreenOrder;
        int n = 0;
        foreach (var c in registry.Cameras)
        {
            if (c.TargetTexture == null || c.DestroyPending || n >= order.Length) continue;
            // Insertion by depth; equal depths stay in enable order.
            int at = n++;
            while (at > 0 && order[at - 1].Depth > c.Depth) { order[at] = order[at - 1]; at--; }
            order[at] = c;
        }
        for (int i = 0; i < n; i++)
        {
            var c = order[i];
            order[i] = null!;
            var view = c.View(sky);
            view.CullDistance = c.Fog ? Math.Min(c.Far, frame.FogEnd) : c.Far;
            frame.Offscreen.Add((view, c.TargetTexture!));
            registry.Views.Add(view, c.Aspect, c.CullingMask);
        }
    }

    private static void ExtractRenderers(RenderRegistry registry, RenderFrame frame)
    {
        var views = registry.Views;
        uint all = views.AllMask;
        foreach (var r in registry.Renderers)
        {
            if (r.DestroyPending || r.Mesh is not { } mesh || r.SharedMaterial is not { } material) continue;
            var world = r.Transform.LocalToWorldMatrix;
            var (center, radius) = Bounds(mesh, world);
            uint hidden = views.HiddenMask(center, radius, r.GameObject.Layer, r.MaxDrawDistance);
            if (hidden == all) continue;
            if (r.LodMesh is { } far && r.LodDistance > 0f)
            {
                // Each view draws exactly one of the two: the mesh when near, the stand-in when far.
                uint beyond = views.BeyondMask(center, radius, r.LodDistance);
                if ((hidden | beyond) != all)
                    frame.Items.Add(new DrawItem { Mesh = mesh, World = world, Material = material, HiddenInViews = hidden | beyond });
                if ((hidden | ~beyond & all) != all)
                    frame.Items.Add(new DrawItem { Mesh = far, World = world, Material = material, HiddenInViews = hidden | ~beyond & all });
                continue;
            }
            frame.Items.Add(new DrawItem { Mesh = mesh, World = world, Material = material, HiddenInViews = hidden });
        }
    }

    private static void ExtractParticles(RenderRegistry registry, RenderFrame frame)
    {
        var views = registry.Views;
        uint all = views.AllMask;
        var cameraRotation = frame.Camera.Rotation;
        foreach (var p in registry.Particles)
        {
            if (p.DestroyPending || p.ParticleCount == 0) continue;
            // One test for the whole effect: a sphere around its object reaching as far as its particles can fly.
            float reach = p.StartSpeed * 1.25f * p.Lifetime * 1.2f + Math.Max(p.StartSize, p.EndSize) + 1f;
            uint hidden = views.HiddenMask(p.Transform.Position, reach, p.GameObject.Layer, 0f);
            if (hidden == all) continue;
            int start = frame.Items.Count;
            p.Extract(frame, cameraRotation);
            if (hidden == 0) continue;
            for (int k = start; k < frame.Items.Count; k++)
            {
                var item = frame.Items[k];
                item.HiddenInViews = hidden;
                frame.Items[k] = item;
            }
        }
    }

    /// <summary>A sphere around the mesh's bounds in world space.</summary>
    internal static (Vector3 Center, float Radius) Bounds(Mesh mesh, in Matrix4x4 world)
    {
        var localCenter = (mesh.BoundsMin + mesh.BoundsMax) * 0.5f;
        var half = (mesh.BoundsMax - mesh.BoundsMin) * 0.5f;
        float sx = new Vector3(world.M11, world.M12, world.M13).Length();
        float sy = new Vector3(world.M21, world.M22, world.M23).Length();
        float sz = new Vector3(world.M31, world.M32, world.M33).Length();
        float radius = new Vector3(half.X * sx, half.Y * sy, half.Z * sz).Length();
        return (Vector3.Transform(localCenter, world), radius);
    }
}
