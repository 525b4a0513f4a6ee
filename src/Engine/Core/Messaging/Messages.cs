using System.Buffers;
using System.Collections;

namespace Veldaro.Engine.Core;

/// <summary>
/// Message dispatch by method name: synchronous, to every component of an active object in component order; a method
/// returning IEnumerator is started as a routine; nobody listening is not an error.
/// </summary>
internal static class Messages
{
    internal static void Send(GameObject target, string name, bool hasArg, object? arg)
    {
        if (!target.IsAlive || target.DestroyPending) return;
        if (!target.ActiveInHierarchy)
        {
            Log.Debug($"message {name} not delivered: {target.Name} is inactive");
            return;
        }
        var comps = target.Components;
        int n = comps.Count;
        var buffer = ArrayPool<Component>.Shared.Rent(n);
        try
        {
            for (int i = 0; i < n; i++) buffer[i] = comps[i];
            var argType = hasArg ? arg?.GetType() : null;
            for (int i = 0; i < n; i++)
            {
                var c = buffer[i];
                if (!c.IsAlive || c.DestroyPending) continue;
                var entry = MethodResolver.Resolve(c.GetType(), name, hasArg, argType);
                if (entry.Call == null)
                {
                    if (entry.NameOnlyMismatch)
                        Log.Debug($"{target.Name}/{c.GetType().Name}.{name} does not take {(hasArg ? argType?.Name ?? "null" : "no argument")}");
                    continue;
                }
                Invoke(c, entry, arg);
            }
        }
        finally
        {
            Array.Clear(buffer, 0, n);
            ArrayPool<Component>.Shared.Return(buffer);
        }
    }

    /// <summary>Calls a resolved method, logging (not throwing) what it throws; IEnumerator results start as routines.</summary>
    internal static void Invoke(Component c, MethodResolver.Entry entry, object? arg)
    {
        object? result;
        try
        {
            result = entry.Call!(c, arg);
        }
        catch (Exception e)
        {
            Log.Exception(e is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : e,
                $"{SafeName(c)}/{c.GetType().Name}.{entry.MethodName}");
            return;
        }
        if (entry.ReturnsRoutine && result is IEnumerator routine && c is Behaviour b)
            World.Current.Routines.Start(b, routine, entry.MethodName);
    }

    private static string SafeName(Component c) => c.HasObject ? c.GameObject.Name : "?";
}
