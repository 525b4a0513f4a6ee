using System.Numerics;
using System.Runtime.InteropServices;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// Groups the items of one view's opaque pass that share a mesh and a material (a herd's figures, whose pieces and
/// stand-ins are made once per design), so a backend can draw each group in one instanced draw: on a software renderer
/// every draw has a fixed cost on the main thread, whatever its size. Groups keep the view's order: a group stands
/// where its first (nearest) member stood, its members in their own order. An item whose matrix shears or scales
/// unevenly stays on its own, because an instanced draw turns normals with the matrix itself.
/// Allocates nothing once its arrays have grown.
/// </summary>
public sealed class DrawBatches
{
    private readonly Dictionary<(Mesh, Material), int> _groupOf = new();
    private int[] _head = new int[64], _tail = new int[64], _size = new int[64];
    private int[] _next = new int[256], _members = new int[256], _start = new int[64];
    private int _groups;

    /// <summary>The number of groups; drawn in index order they follow the view's order.</summary>
    public int Count => _groups;

    /// <summary>The items (indices into the list given to <see cref="Build"/>) of group <paramref name="group"/>.</summary>
    public ReadOnlySpan<int> Members(int group) => _members.AsSpan(_start[group], _size[group]);

    /// <summary>Groups <paramref name="order"/> (indices into <paramref name="items"/>, in drawing order).</summary>
    public void Build(ReadOnlySpan<DrawItem> items, ReadOnlySpan<int> order)
    {
        _groupOf.Clear();
        _groups = 0;
        if (_next.Length < order.Length)
        {
            _next = new int[order.Length * 2];
            _members = new int[order.Length * 2];
        }
        for (int k = 0; k < order.Length; k++)
        {
            ref readonly var item = ref items[order[k]];
            int g;
            if (!Instanceable(item.World))
                g = NewGroup();
            else
            {
                ref int slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_groupOf, (item.Mesh, item.Material), out bool found);
                if (!found) slot = NewGroup();
                g = slot;
            }
            _next[k] = -1;
            if (_size[g]++ == 0) _head[g] = k;
            else _next[_tail[g]] = k;
            _tail[g] = k;
        }
        int at = 0;
        for (int g = 0; g < _groups; g++)
        {
            _start[g] = at;
            for (int k = _head[g]; k >= 0; k = _next[k]) _members[at++] = order[k];
        }
    }

    private int NewGroup()
    {
        if (_groups == _head.Length)
        {
            Array.Resize(ref _head, _groups * 2);
            Array.Resize(ref _tail, _groups * 2);
            Array.Resize(ref _size, _groups * 2);
            Array.Resize(ref _start, _groups * 2);
        }
        _size[_groups] = 0;
        return _groups++;
    }

    /// <summary>
    /// Whether the matrix turns directions without bending them: its three axes at right angles and of one length
    /// (a turn, a mirror and an even scale), so a normal turned by the matrix itself points where the inverse
    /// transpose would.
    /// </summary>
    public static bool Instanceable(in Matrix4x4 m)
    {
        var x = new Vector3(m.M11, m.M12, m.M13);
        var y = new Vector3(m.M21, m.M22, m.M23);
        var z = new Vector3(m.M31, m.M32, m.M33);
        float xx = x.LengthSquared(), yy = y.LengthSquared(), zz = z.LengthSquared();
        float tolerance = 1e-4f * MathF.Max(xx, MathF.Max(yy, zz));
        return MathF.Abs(xx - yy) <= tolerance && MathF.Abs(xx - zz) <= tolerance
            && MathF.Abs(Vector3.Dot(x, y)) <= tolerance && MathF.Abs(Vector3.Dot(x, z)) <= tolerance
            && MathF.Abs(Vector3.Dot(y, z)) <= tolerance && xx > 0f;
    }
}
