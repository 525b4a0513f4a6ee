using System.Numerics;

namespace Veldaro.Engine.Core;

/// <summary>
/// An object template: a named function that builds an object tree under a given root. <see cref="Instantiate"/> makes
/// the whole tree (fields, position, rotation, parent) before any Awake runs.
/// </summary>
public sealed class Prefab
{
    private readonly Action<GameObject> _build;

    public Prefab(string name, Action<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    /// <summary>Makes the root object from its name (UI templates make one with a RectTransform).</summary>
    public Func<string, GameObject>? RootFactory { get; init; }

    public GameObject Instantiate(Vector3? position = null, Quaternion? rotation = null, Transform? parent = null, bool worldPositionStays = true)
    {
        var lifecycle = World.Current.Lifecycle;
        lifecycle.BeginBuild();
        GameObject root;
        try
        {
            root = RootFactory?.Invoke(Name + "(Clone)") ?? new GameObject(Name + "(Clone)");
            _build(root);
            if (parent != null) root.Transform.SetParent(parent, worldPositionStays);
            if (rotation.HasValue) root.Transform.Rotation = rotation.Value;
            if (position.HasValue) root.Transform.Position = position.Value;
        }
        finally
        {
            lifecycle.EndBuild();
        }
        return root;
    }
}
