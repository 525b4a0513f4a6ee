namespace Veldaro.Engine.Core;

/// <summary>
/// The world's scenes: builders by name, the active scene, the persistent scene of objects kept across loads, and the
/// pending switch (the first request of a frame wins; the switch runs at the end of that frame).
/// </summary>
public sealed class SceneManagerCore
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly World _world;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private Scene? _building;
    private AsyncOperation? _pending;

    internal SceneManagerCore(World world)
    {
        _world = world;
        Active = new Scene("");
        Persistent = new Scene(PersistentSceneName);
    }

    public Scene Active { get; private set; }
    public Scene Persistent { get; }
    /// <summary>The name of the scene whose load was requested this frame, if any.</summary>
    public string? PendingLoad => _pending?.SceneName;
    public bool IsLoadPending => _pending != null;
    public IEnumerable<string> RegisteredNames => _builders.Keys;

    /// <summary>Raised after a scene has been built and its objects created.</summary>
    public event Action<Scene>? SceneLoaded;

    internal Scene SceneForNewObjects => _building ?? Active;

    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool CanLoad(string name) => !string.IsNullOrEmpty(name) && _builders.ContainsKey(name);

    internal AsyncOperation RequestLoad(string name)
    {
        if (_pending != null)
        {
            _world.Log.Write(LogLevel.Warning, $"scene load of \"{name}\" ignored: \"{_pending.SceneName}\" was requested first this frame");
            return new AsyncOperation(name);
        }
        if (!CanLoad(name))
        {
            _world.Log.Write(LogLevel.Error, $"scene \"{name}\" cannot be loaded: no such scene");
            var failed = new AsyncOperation(name);
            return failed;
        }
        _pending = new AsyncOperation(name);
        return _pending;
    }

    /// <summary>Runs at the end of a frame: tears the old scene down, commits the store, builds the new one.</summary>
    internal void ProcessPendingLoad()
    {
        if (_pending == null) return;
        var op = _pending;
        _pending = null;
        op.Progress = 0.9f;
        var old = Active;
        _world.Lifecycle.TearDown(old);
        foreach (var s in _world.Systems.Snapshot) s.SceneUnloaded(old);
        old.IsLoaded = false;
        _world.Store.Commit();
        Build(op.SceneName);
        op.Finish();
    }

    /// <summary>Builds a scene directly and makes it active (the old one must already be gone).</summary>
    internal void Build(string name)
    {
        var scene = new Scene(name);
        Active = scene;
        _building = scene;
        _world.Lifecycle.BeginBuild();
        try
        {
            _builders[name](scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"building scene \"{name}\"");
        }
        finally
        {
            _building = null;
            _world.Lifecycle.EndBuild();
        }
        SceneLoaded?.Invoke(scene);
    }

    internal void MakePersistent(GameObject go)
    {
        var root = go.Transform.Root.GameObject;
        if (root.Scene == Persistent) return;
        root.Scene.RemoveRoot(root);
        SetSceneRecursive(root.Transform, Persistent);
        Persistent.AddRoot(root);
    }

    private static void SetSceneRecursive(Transform t, Scene s)
    {
        t.GameObject.Scene = s;
        for (int i = 0; i < t.ChildCount; i++) SetSceneRecursive(t.GetChild(i), s);
    }

    /// <summary>Every object of the active and the persistent scene, depth-first from the roots.</summary>
    public IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        foreach (var scene in LoadedScenes())
            foreach (var root in scene.RootObjects.ToArray())
                foreach (var go in Walk(root, includeInactive))
                    yield return go;
    }

    private IEnumerable<Scene> LoadedScenes()
    {
        yield return Active;
        yield return Persistent;
    }

    private static IEnumerable<GameObject> Walk(GameObject go, bool includeInactive)
    {
        if (!includeInactive && !go.ActiveInHierarchy) yield break;
        yield return go;
        for (int i = 0; i < go.Transform.ChildCount; i++)
            foreach (var c in Walk(go.Transform.GetChild(i).GameObject, includeInactive))
                yield return c;
    }

    internal GameObject? Find(string path)
    {
        var trimmed = path.TrimStart('/');
        var parts = trimmed.Split('/');
        if (parts.Length == 1)
        {
            foreach (var go in AllObjects(false)) if (go.Name == trimmed) return go;
            return null;
        }
        foreach (var scene in LoadedScenes())
        {
            foreach (var root in scene.RootObjects)
            {
                if (!root.ActiveInHierarchy || root.Name != parts[0]) continue;
                var t = root.Transform;
                for (int i = 1; i < parts.Length && t != null; i++)
                {
                    Transform? next = null;
                    for (int c = 0; c < t.ChildCount; c++)
                    {
                        var child = t.GetChild(c);
                        if (child.GameObject.Name == parts[i] && child.GameObject.ActiveInHierarchy) { next = child; break; }
                    }
                    t = next;
                }
                if (t != null) return t.GameObject;
            }
        }
        return null;
    }
}
