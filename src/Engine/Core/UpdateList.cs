namespace Veldaro.Engine.Core;

/// <summary>
/// The behaviours that take one per-frame call, in the order they were enabled. A call runs over a snapshot and
/// re-checks each target, so behaviours may be added, removed or destroyed while it runs.
/// </summary>
internal sealed class UpdateList
{
    private readonly List<Behaviour> _items = new();
    private Behaviour[] _snapshot = new Behaviour[64];

    public int Count => _items.Count;

    public void Add(Behaviour b) => _items.Add(b);
    public void Remove(Behaviour b) => _items.Remove(b);

    public void Run(Func<Behaviour, MethodResolver.Entry> pick)
    {
        int n = _items.Count;
        if (n == 0) return;
        if (_snapshot.Length < n) _snapshot = new Behaviour[Math.Max(n, _snapshot.Length * 2)];
        _items.CopyTo(_snapshot);
        for (int i = 0; i < n; i++)
        {
            var b = _snapshot[i];
            _snapshot[i] = null!;
            if (b.Stage != LifeStage.Started) continue;
            Messages.Invoke(b, pick(b), null);
        }
    }
}
