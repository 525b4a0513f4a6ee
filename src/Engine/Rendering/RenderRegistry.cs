using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// The drawing components of one world that are enabled and active in hierarchy right now, kept up to date by their
/// enable and disable hooks, so the extractor walks short lists instead of the whole scene. Lists keep enable order.
/// </summary>
internal sealed class RenderRegistry : IWorldSystem
{
    public readonly List<MeshRenderer> Renderers = new();
    public readonly List<Camera> Cameras = new();
    public readonly List<Light> Lights = new();
    public readonly List<ParticleEffect> Particles = new();
    public readonly List<RenderSettings> Settings = new();
    public readonly List<OverlayText> Overlays = new();
    /// <summary>Scratch of the extractor (one per world, so parallel test worlds do not share it).</summary>
    public readonly ViewSet Views = new();
    public readonly Camera[] OffscreenOrder = new Camera[ViewSet.MaxViews - 1];

    /// <summary>The world's registry, created and added to its systems at first use.</summary>
    public static RenderRegistry Of(World world) => world.Systems.GetOrAdd(SystemPhase.Other, static _ => new RenderRegistry());

    public static void Add<T>(List<T> list, T item) where T : class
    {
        if (!list.Contains(item)) list.Add(item);
    }
}
