using System.Collections;

namespace Veldaro.Engine.Core;

/// <summary>A handle to a running routine. A routine that ended in its first step returns a completed handle.</summary>
public sealed class Coroutine
{
    internal static readonly Coroutine Completed = new(null, null, null) { IsDone = true };

    internal readonly Stack<IEnumerator> Stack = new();
    internal readonly IEnumerator? RootEnumerator;
    internal RoutineWait Wait;
    internal long Order;

    internal Coroutine(Behaviour? owner, IEnumerator? root, string? name)
    {
        Owner = owner;
        RootEnumerator = root;
        Name = name;
        if (root != null) Stack.Push(root);
    }

    public Behaviour? Owner { get; }
    /// <summary>The method name the routine was started under (by name or by message); null otherwise.</summary>
    public string? Name { get; }
    /// <summary>True once the routine has run its last step or was stopped.</summary>
    public bool IsDone { get; internal set; }
    public bool WasStopped { get; internal set; }
}

internal enum WaitKind { None, NextFrame, Seconds, Realtime, FixedStep, Until, While, Routine, Operation }

internal struct RoutineWait
{
    public WaitKind Kind;
    public long Value;
    public double Real;
    public Func<bool>? Condition;
    public Coroutine? Routine;
    public AsyncOperation? Operation;
}
