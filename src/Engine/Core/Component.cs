namespace Veldaro.Engine.Core;

/// <summary>A part of a game object. Engine components override the OnEngine* hooks; game scripts derive from <see cref="Behaviour"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
    public Transform Transform => GameObject.Transform;
    public override string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }

    /// <summary>Whether OnEnable ran last (and OnDisable not since): the component takes per-frame calls.</summary>
    internal bool IsLive => Stage is LifeStage.Enabled or LifeStage.Started;

    /// <summary>Awake runs now: from Created.</summary>
    internal void Awaken() => Move(LifeStage.Created, LifeStage.Awake);

    /// <summary>OnEnable runs now: from Awake (Start still due) or from Disabled (started before). True when Start is due.</summary>
    internal bool Enable()
    {
        if (Stage == LifeStage.Disabled)
        {
            Move(LifeStage.Disabled, LifeStage.Started);
            return false;
        }
        Move(LifeStage.Awake, LifeStage.Enabled);
        return true;
    }

    /// <summary>OnDisable runs now: from Started, or from Enabled (back to Awake: Start stays due).</summary>
    internal void Disable()
    {
        if (Stage == LifeStage.Started) Move(LifeStage.Started, LifeStage.Disabled);
        else Move(LifeStage.Enabled, LifeStage.Awake);
    }

    /// <summary>Start runs now: from Enabled.</summary>
    internal void MarkStarted() => Move(LifeStage.Enabled, LifeStage.Started);

    internal void Attach(GameObject go) => _gameObject = go;
    internal bool HasObject => _gameObject != null;

    /// <summary>Whether the component counts as enabled (always, except a disabled behaviour).</summary>
    internal virtual bool SelfEnabled => true;

    /// <summary>Runs once before Awake, when the object is first active.</summary>
    protected internal virtual void OnEngineAwake() { }
    /// <summary>Runs before OnEnable: the object became active in hierarchy, or the behaviour was enabled.</summary>
    protected internal virtual void OnEngineEnable() { }
    /// <summary>Runs before OnDisable.</summary>
    protected internal virtual void OnEngineDisable() { }
    /// <summary>Runs before OnDestroy.</summary>
    protected internal virtual void OnEngineDestroy() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInParent<T>(includeInactive);
    public bool CompareTag(string tag) => GameObject.CompareTag(tag);
    public void SendMessage(string methodName) => GameObject.SendMessage(methodName);
    public void SendMessage(string methodName, object? arg) => GameObject.SendMessage(methodName, arg);
}
