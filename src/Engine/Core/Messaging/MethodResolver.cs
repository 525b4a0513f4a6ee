using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Veldaro.Engine.Core;

/// <summary>
/// Finds a component's method by name the way messages and lifecycle calls expect: any accessibility, declared on the
/// type or a base type, the most derived override only, and the overload whose parameter fits the argument.
/// Results are bound as delegates and cached per (type, name, argument type).
/// </summary>
internal static class MethodResolver
{
    /// <summary>A bound call: (component, argument) → result (null for void methods).</summary>
    internal delegate object? Invoker(object target, object? arg);

    internal sealed class Entry
    {
        public Invoker? Call;
        public bool ReturnsRoutine;
        /// <summary>A method of that name exists but none fits the argument (logged by the sender).</summary>
        public bool NameOnlyMismatch;
        public string MethodName = "";
    }

    private readonly record struct Key(Type Type, string Name, Type? ArgType, bool HasArg);

    private static readonly ConcurrentDictionary<Key, Entry> Cache = new();
    private static readonly Entry Missing = new();

    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Resolves the method for a message without argument (hasArg false) or with an argument of argType.</summary>
    internal static Entry Resolve(Type type, string name, bool hasArg, Type? argType)
    {
        var key = new Key(type, name, argType, hasArg);
        if (Cache.TryGetValue(key, out var e)) return e;
        e = Build(type, name, hasArg, argType);
        Cache[key] = e;
        return e;
    }

    private static Entry Build(Type type, string name, bool hasArg, Type? argType)
    {
        var seen = new HashSet<MethodInfo>();
        bool anyByName = false;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                anyByName = true;
                // An override and the method it overrides are one method: keep the most derived.
                var root = m.GetBaseDefinition();
                if (!seen.Add(root)) continue;
                if (!Fits(m, hasArg, argType)) continue;
                return new Entry
                {
                    Call = Compile(m, hasArg),
                    ReturnsRoutine = typeof(System.Collections.IEnumerator).IsAssignableFrom(m.ReturnType),
                    MethodName = name,
                };
            }
        }
        return anyByName ? new Entry { NameOnlyMismatch = true, MethodName = name } : Missing;
    }

    private static bool Fits(MethodInfo m, bool hasArg, Type? argType)
    {
        var ps = m.GetParameters();
        if (!hasArg) return ps.Length == 0;
        if (ps.Length != 1) return false;
        var p = ps[0].ParameterType;
        if (argType == null) return !p.IsValueType || Nullable.GetUnderlyingType(p) != null;
        return p.IsAssignableFrom(argType);
    }

    /// <summary>
    /// Binds the method as a typed delegate behind a small generic adapter: no code is generated per method, so the
    /// first call of a behaviour's Awake or Update does not wait for an expression compiler and the JIT (a ground
    /// resolves a few hundred of them while it is built). Shapes the adapters cannot carry (a value-type component,
    /// a by-ref or pointer parameter or result) fall back to a compiled expression.
    /// </summary>
    private static Invoker Compile(MethodInfo m, bool hasArg)
    {
        var owner = m.DeclaringType!;
        var ret = m.ReturnType;
        var param = hasArg ? m.GetParameters()[0].ParameterType : null;
        if (owner.IsValueType || !Bindable(ret) || (param != null && !Bindable(param))) return CompileExpression(m, hasArg);
        bool isVoid = ret == typeof(void);
        var (adapter, types) = (param, isVoid) switch
        {
            (null, true) => (nameof(BindAction), new[] { owner }),
            (null, false) => (nameof(BindFunc), new[] { owner, ret }),
            (_, true) => (nameof(BindActionWithArg), new[] { owner, param }),
            (_, false) => (nameof(BindFuncWithArg), new[] { owner, param, ret }),
        };
        var bind = typeof(MethodResolver).GetMethod(adapter, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(types);
        return bind.CreateDelegate<Func<MethodInfo, Invoker>>()(m);
    }

    private static bool Bindable(Type t) => t == typeof(void) || !(t.IsByRef || t.IsPointer || t.IsByRefLike || t.IsFunctionPointer);

    private static Invoker BindAction<T>(MethodInfo m) where T : class
    {
        var call = m.CreateDelegate<Action<T>>();
        return (target, _) => { call((T)target); return null; };
    }

    private static Invoker BindFunc<T, TResult>(MethodInfo m) where T : class
    {
        var call = m.CreateDelegate<Func<T, TResult>>();
        return (target, _) => call((T)target);
    }

    private static Invoker BindActionWithArg<T, TArg>(MethodInfo m) where T : class
    {
        var call = m.CreateDelegate<Action<T, TArg>>();
        return (target, arg) => { call((T)target, (TArg)arg!); return null; };
    }

    private static Invoker BindFuncWithArg<T, TArg, TResult>(MethodInfo m) where T : class
    {
        var call = m.CreateDelegate<Func<T, TArg, TResult>>();
        return (target, arg) => call((T)target, (TArg)arg!);
    }

    private static Invoker CompileExpression(MethodInfo m, bool hasArg)
    {
        var target = Expression.Parameter(typeof(object), "target");
        var arg = Expression.Parameter(typeof(object), "arg");
        var instance = Expression.Convert(target, m.DeclaringType!);
        Expression call = hasArg
            ? Expression.Call(instance, m, Expression.Convert(arg, m.GetParameters()[0].ParameterType))
            : Expression.Call(instance, m);
        Expression body = m.ReturnType == typeof(void)
            ? Expression.Block(call, Expression.Constant(null, typeof(object)))
            : Expression.Convert(call, typeof(object));
        return Expression.Lambda<Invoker>(body, target, arg).Compile();
    }
}
