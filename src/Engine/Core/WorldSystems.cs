namespace Veldaro.Engine.Core;

/// <summary>
/// The engine systems of one world in frame order: by <see cref="SystemPhase"/>, and within a phase in the order they
/// were added. Each system's <c>Of(world)</c> asks <see cref="GetOrAdd"/>, so a system exists from its first use and
/// still takes its phase's place. Every change (an addition, a removal) bumps <see cref="Version"/>; the frame loop
/// reads the order again when the version moved, so a change that keeps the count is seen too. The order array is
/// replaced, never changed in place: a caller that goes through it may add or remove systems meanwhile.
/// </summary>
public sealed class WorldSystems
{
    private readonly World _world;
    private readonly List<(IWorldSystem System, SystemPhase Phase)> _entries = new();
    private IWorldSystem[] _ordered = [];

    internal WorldSystems(World world) { _world = world; }

    /// <summary>Bumped by every change of the set or order of the systems.</summary>
    public int Version { get; private set; }

    public int Count => _ordered.Length;

    /// <summary>The system at a place in frame order.</summary>
    public IWorldSystem this[int index] => _ordered[index];

    /// <summary>The systems in frame order as of now; the array is never changed after it is handed out.</summary>
    public IReadOnlyList<IWorldSystem> InFrameOrder => _ordered;

    internal IWorldSystem[] Snapshot => _ordered;

    /// <summary>The first system of type <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : class, IWorldSystem
    {
        var ordered = _ordered;
        for (int i = 0; i < ordered.Length; i++)
            if (ordered[i] is T t) return t;
        return null;
    }

    /// <summary>The world's system of type <typeparamref name="T"/>, made by <paramref name="make"/> and added in <paramref name="phase"/> at first use.</summary>
    public T GetOrAdd<T>(SystemPhase phase, Func<World, T> make) where T : class, IWorldSystem
    {
        var existing = Get<T>();
        if (existing != null) return existing;
        var made = make(_world);
        // The maker may itself have added one (a system that needs another at construction asks for it there).
        existing = Get<T>();
        if (existing != null) return existing;
        Add(made, phase);
        return made;
    }

    /// <summary>Adds a system at the end of its phase; a system already added stays where it is.</summary>
    public void Add(IWorldSystem system, SystemPhase phase = SystemPhase.Other)
    {
        ArgumentNullException.ThrowIfNull(system);
        if (IndexOf(system) >= 0) return;
        int at = _entries.Count;
        while (at > 0 && _entries[at - 1].Phase > phase) at--;
        _entries.Insert(at, (system, phase));
        Changed();
    }

    /// <summary>Takes a system out of the frame; false when it was not in.</summary>
    public bool Remove(IWorldSystem system)
    {
        int i = IndexOf(system);
        if (i < 0) return false;
        _entries.RemoveAt(i);
        Changed();
        return true;
    }

    /// <summary>The phase a system was added in; null when it is not in.</summary>
    public SystemPhase? PhaseOf(IWorldSystem system)
    {
        int i = IndexOf(system);
        return i < 0 ? null : _entries[i].Phase;
    }

    private int IndexOf(IWorldSystem system)
    {
        for (int i = 0; i < _entries.Count; i++)
            if (ReferenceEquals(_entries[i].System, system)) return i;
        return -1;
    }

    private void Changed()
    {
        var ordered = new IWorldSystem[_entries.Count];
        for (int i = 0; i < ordered.Length; i++) ordered[i] = _entries[i].System;
        _ordered = ordered;
        Version++;
    }
}
