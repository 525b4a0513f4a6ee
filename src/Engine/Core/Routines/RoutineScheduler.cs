/*
 * Advances enumerator-based routines, each held as a Coroutine with a stack of nested enumerators
 * and one current wait. Start adds a routine to the list and steps it at once; RunDue and
 * RunAfterFixedStep later share RunWhere, which tests waits through WaitOver and calls Step on
 * those that are over. Stopping only marks a routine done, and RunWhere removes marked ones after
 * its pass. Delayed method calls use the same list, told apart by a name prefix.
 */
using System.Collections;

namespace Veldaro.Engine.Core;

/// <summary>
/// Runs routines: the first step inside the caller, later steps in the frame's routine phase in start order, and
/// after physics steps for routines waiting for one.
/// </summary>
internal sealed class RoutineScheduler
{
    private readonly World _world;
    private readonly List<Coroutine> _routines = new();
    /// <summary>
    /// Reused between passes to avoid allocating; it at least doubles when too small, so 65
    /// routines give 128 slots.
    /// </summary>
    private Coroutine[] _snapshot = new Coroutine[64];
    private long _order;

    internal RoutineScheduler(World world) { _world = world; }

    internal int Count => _routines.Count;

    /// <summary>
    /// An owner that cannot run gets the shared Completed handle, and the routine's body is never
    /// entered.
    /// </summary>
    internal Coroutine Start(Behaviour owner, IEnumerator routine, string? name)
    {
        if (!owner.IsAlive || owner.DestroyPending || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Debug($"routine {name ?? routine.GetType().Name} not started: {owner.Name} is inactive");
            return Coroutine.Completed;
        }
        var c = new Coroutine(owner, routine, name) { Order = _order++ };
        // Added before the first step, so code running in that step can already find and stop the
        // routine. List position gives the start order.
        _routines.Add(c);
        Step(c);
        return c;
    }

    /// <summary>
    /// Leaves the list untouched, which lets the callers below stop routines while enumerating it.
    /// A repeated stop, or one after a normal end, changes nothing.
    /// </summary>
    internal void Stop(Coroutine c)
    {
        if (c.IsDone) return;
        c.IsDone = true;
        c.WasStopped = true;
    }

    internal void StopByName(Behaviour owner, string name)
    {
        foreach (var c in _routines) if (c.Owner == owner && c.Name == name) Stop(c);
    }

    internal void StopByEnumerator(Behaviour owner, IEnumerator e)
    {
        foreach (var c in _routines) if (c.Owner == owner && c.RootEnumerator == e) Stop(c);
    }

    /// <summary>
    /// Pending invokes survive this call; CancelInvoke ends those.
    /// </summary>
    internal void StopAll(Behaviour owner)
    {
        foreach (var c in _routines) if (c.Owner == owner && !IsInvoke(c)) Stop(c);
    }

    /// <summary>Stops every routine owned by a behaviour of this object (the object was hidden or destroyed).</summary>
    internal void StopAllOf(GameObject go)
    {
        foreach (var c in _routines) if (c.Owner != null && c.Owner.HasObject && c.Owner.GameObject == go) Stop(c);
    }

    /// <summary>Runs every routine whose wait is over, in start order (the frame's routine phase).</summary>
    internal void RunDue() => RunWhere(fixedPhase: false);

    /// <summary>Runs routines waiting for the physics step that just ended.</summary>
    internal void RunAfterFixedStep() => RunWhere(fixedPhase: true);

    /// <summary>
    /// Works on a copy because a step may start routines and grow the list. Those newcomers had
    /// their first step in Start and are next considered in a later pass.
    /// </summary>
    private void RunWhere(bool fixedPhase)
    {
        int n = _routines.Count;
        if (n == 0) return;
        if (_snapshot.Length < n) _snapshot = new Coroutine[Math.Max(n, _snapshot.Length * 2)];
        _routines.CopyTo(_snapshot);
        for (int i = 0; i < n; i++)
        {
            var c = _snapshot[i];
            // Clears the slot so the buffer does not keep finished routines reachable.
            _snapshot[i] = null!;
            if (c.IsDone) continue;
            var owner = c.Owner!;
            // Checked before the phase, so either pass ends such a routine. It is stopped, not
            // paused: reactivating the owner does not resume it.
            if (!owner.IsAlive || owner.DestroyPending || !owner.GameObject.ActiveInHierarchy) { Stop(c); continue; }
            if ((c.Wait.Kind == WaitKind.FixedStep) != fixedPhase) continue;
            if (!WaitOver(ref c.Wait)) continue;
            Step(c);
        }
        // RemoveAll keeps the remaining entries in order, so start order holds.
        _routines.RemoveAll(static c => c.IsDone);
    }

    private bool WaitOver(ref RoutineWait w)
    {
        var t = _world.Time;
        switch (w.Kind)
        {
            case WaitKind.None: return true;
            case WaitKind.NextFrame: return t.FrameCount >= w.Value;
            case WaitKind.Seconds: return t.Ticks >= w.Value;
            case WaitKind.Realtime: return _world.Clock.RealtimeSeconds >= w.Real;
            case WaitKind.FixedStep: return t.FixedStepCount >= w.Value;
            case WaitKind.Until: return Safe(w.Condition!);
            case WaitKind.While: return !Safe(w.Condition!);
            // Stopped or failed routines count as done too. If the awaited routine stands earlier
            // in the list and ends in this pass, the waiter resumes in the same pass.
            case WaitKind.Routine: return w.Routine!.IsDone;
            case WaitKind.Operation: return w.Operation!.IsDone;
            default: return true;
        }
    }

    /// <summary>
    /// A throwing condition is logged and read as true, which ends an Until wait but keeps a While
    /// wait going.
    /// </summary>
    private static bool Safe(Func<bool> f)
    {
        try { return f(); }
        catch (Exception e) { Log.Exception(e, "routine wait condition"); return true; }
    }

    /// <summary>Advances a routine until its next wait (nested enumerators run inline).</summary>
    private void Step(Coroutine c)
    {
        var t = _world.Time;
        while (!c.IsDone)
        {
            var top = c.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c.Owner?.Name}/{c.Owner?.GetType().Name} routine {c.Name ?? top.GetType().Name}");
                // An exception in a nested enumerator ends the whole routine; the outer ones get
                // no chance to catch it. WasStopped stays false.
                c.IsDone = true;
                return;
            }
            if (c.IsDone) return; // stopped itself: the current step is over
            if (!moved)
            {
                // A finished nested enumerator hands control back to its parent within this call,
                // with no frame lost.
                c.Stack.Pop();
                if (c.Stack.Count == 0) { c.IsDone = true; return; }
                continue;
            }
            var y = top.Current;
            switch (y)
            {
                case null:
                    // Yielding in frame 10 stores 11, so a routine started earlier in frame 10 is
                    // not stepped again in that frame's routine phase.
                    c.Wait = new RoutineWait { Kind = WaitKind.NextFrame, Value = t.FrameCount + 1 };
                    return;
                case WaitForSeconds s:
                    // The deadline counts from the current scaled time, not from the previous
                    // deadline.
                    c.Wait = new RoutineWait { Kind = WaitKind.Seconds, Value = t.Ticks + EngineTime.ToTicks(s.Seconds * 1.0) };
                    return;
                case WaitForSecondsRealtime r:
                    c.Wait = new RoutineWait { Kind = WaitKind.Realtime, Real = _world.Clock.RealtimeSeconds + r.Seconds };
                    return;
                case WaitForFixedUpdate:
                    c.Wait = new RoutineWait { Kind = WaitKind.FixedStep, Value = t.FixedStepCount + 1 };
                    return;
                case WaitUntil u:
                    c.Wait = new RoutineWait { Kind = WaitKind.Until, Condition = u.Condition };
                    // Tested immediately: a condition that already holds lets the routine go on
                    // without waiting.
                    if (Safe(u.Condition)) continue;
                    return;
                case WaitWhile w:
                    c.Wait = new RoutineWait { Kind = WaitKind.While, Condition = w.Condition };
                    if (!Safe(w.Condition)) continue;
                    return;
                case Coroutine other:
                    if (other.IsDone) continue;
                    c.Wait = new RoutineWait { Kind = WaitKind.Routine, Routine = other };
                    return;
                case AsyncOperation op:
                    if (op.IsDone) continue;
                    c.Wait = new RoutineWait { Kind = WaitKind.Operation, Operation = op };
                    return;
                case IEnumerator nested:
                    // The loop then steps the nested enumerator at once, and its waits become this
                    // routine's waits.
                    c.Stack.Push(nested);
                    continue;
                default:
                    // Values of other types, such as a yielded number, wait one frame like null.
                    c.Wait = new RoutineWait { Kind = WaitKind.NextFrame, Value = t.FrameCount + 1 };
                    return;
            }
        }
    }

    // Invoke and InvokeRepeating run as routines registered under a marked name.
    private const string InvokePrefix = "\u0001invoke:";

    private static bool IsInvoke(Coroutine c) => c.Name != null && c.Name.StartsWith(InvokePrefix, StringComparison.Ordinal);

    internal void StartInvoke(Behaviour owner, string method, float delay, float repeat)
        => Start(owner, InvokeRoutine(owner, method, delay, repeat), InvokePrefix + method);

    /// <summary>
    /// With delay 2 and repeat 0.5 the calls come at about 2 and 2.5 seconds; a negative repeat
    /// gives a single call. Each repeat is timed from the frame that resumed the routine, so
    /// lateness adds up.
    /// </summary>
    private static IEnumerator InvokeRoutine(Behaviour owner, string method, float delay, float repeat)
    {
        yield return new WaitForSeconds(delay);
        // Looked up after the delay and once only; repeats reuse the entry.
        var entry = MethodResolver.Resolve(owner.GetType(), method, false, null);
        if (entry.Call == null) { Log.Warning($"{owner.Name}/{owner.GetType().Name}: nothing to invoke named {method}"); yield break; }
        while (true)
        {
            Messages.Invoke(owner, entry, null);
            if (repeat < 0) yield break;
            yield return new WaitForSeconds(repeat);
        }
    }

    /// <summary>
    /// A null method cancels all of the owner's invokes.
    /// </summary>
    internal void CancelInvoke(Behaviour owner, string? method)
    {
        foreach (var c in _routines)
            if (c.Owner == owner && IsInvoke(c) && (method == null || c.Name == InvokePrefix + method)) Stop(c);
    }

    internal bool IsInvoking(Behaviour owner, string method)
    {
        // Finished entries stay listed until the next pass removes them, hence the IsDone test.
        foreach (var c in _routines)
            if (!c.IsDone && c.Owner == owner && c.Name == InvokePrefix + method) return true;
        return false;
    }
}
