using System.Runtime.CompilerServices;
using Veldaro.Engine.Rendering;
using static Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// GPU copies of the meshes the frames draw: uploaded at first use and again when <see cref="Mesh.Version"/> changed.
/// A copy lives as long as its engine mesh (held weakly, so a mesh out of sight for a while stays uploaded) and is
/// unloaded by <see cref="Sweep"/> once the mesh is gone with its scene.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private sealed class Entry(WeakReference<Mesh> owner)
    {
        public readonly WeakReference<Mesh> Owner = owner;
        public RlMesh[] Parts = [];
        public int Version;
    }

    private readonly ConditionalWeakTable<Mesh, Entry> _byMesh = new();
    private readonly List<Entry> _entries = new();

    public int Count => _entries.Count;
    public int Uploads { get; private set; }

    /// <summary>The GPU parts of a mesh, uploading it when needed. Primitives resolve to their shared geometry.</summary>
    public RlMesh[] Get(Mesh mesh)
    {
        if (mesh.Primitive is { } p) mesh = PrimitiveGeometry.Get(p);
        if (!_byMesh.TryGetValue(mesh, out var e))
        {
            e = new Entry(new WeakReference<Mesh>(mesh)) { Parts = MeshUploader.Upload(mesh), Version = mesh.Version };
            _byMesh.Add(mesh, e);
            _entries.Add(e);
            Uploads++;
        }
        else if (e.Version != mesh.Version)
        {
            Unload(e);
            e.Parts = MeshUploader.Upload(mesh);
            e.Version = mesh.Version;
            Uploads++;
        }
        return e.Parts;
    }

    /// <summary>Unloads the copies whose meshes have been collected. Cheap: call it every few frames.</summary>
    public void Sweep()
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Owner.TryGetTarget(out _)) continue;
            Unload(_entries[i]);
            _entries[i] = _entries[^1];
            _entries.RemoveAt(_entries.Count - 1);
        }
    }

    private static void Unload(Entry e)
    {
        foreach (var part in e.Parts) UnloadMesh(part);
        e.Parts = [];
    }

    public void Dispose()
    {
        foreach (var e in _entries) Unload(e);
        _entries.Clear();
        _byMesh.Clear();
    }
}
