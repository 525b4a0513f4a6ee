using Veldaro.Engine.Rendering;
using static Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// GPU copies of the meshes the frames draw: uploaded at first use, again when <see cref="Mesh.Version"/> changed, and
/// unloaded once no frame has drawn them for a while (the mesh is gone with its scene).
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private const long UnusedFramesBeforeUnload = 120;

    private sealed class Entry
    {
        public RlMesh[] Parts = [];
        public int Version;
        public long LastUsed;
    }

    private readonly Dictionary<Mesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> _gone = new();

    public int Count => _entries.Count;
    public int Uploads { get; private set; }

    /// <summary>The GPU parts of a mesh, uploading it when needed. Primitives resolve to their shared geometry.</summary>
    public RlMesh[] Get(Mesh mesh, long frame)
    {
        if (mesh.Primitive is { } p) mesh = PrimitiveGeometry.Get(p);
        if (!_entries.TryGetValue(mesh, out var e))
        {
            e = new Entry { Parts = MeshUploader.Upload(mesh), Version = mesh.Version };
            _entries[mesh] = e;
            Uploads++;
        }
        else if (e.Version != mesh.Version)
        {
            Unload(e);
            e.Parts = MeshUploader.Upload(mesh);
            e.Version = mesh.Version;
            Uploads++;
        }
        e.LastUsed = frame;
        return e.Parts;
    }

    /// <summary>Unloads meshes no frame has drawn recently. Cheap enough to call every few frames.</summary>
    public void Sweep(long frame)
    {
        _gone.Clear();
        foreach (var (mesh, e) in _entries)
        {
            if (frame - e.LastUsed > UnusedFramesBeforeUnload) _gone.Add(mesh);
        }
        foreach (var mesh in _gone)
        {
            Unload(_entries[mesh]);
            _entries.Remove(mesh);
        }
    }

    private static void Unload(Entry e)
    {
        foreach (var part in e.Parts) UnloadMesh(part);
        e.Parts = [];
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Unload(e);
        _entries.Clear();
    }
}
