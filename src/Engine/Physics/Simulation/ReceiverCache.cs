using Veldaro.Engine.Core;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>
/// Which behaviour types have a method for each contact message, so that objects without any receiver (terrain,
/// scenery, bodies whose scripts only want Enter) are not sent one. One bit per message, cached per type.
/// </summary>
internal sealed class ReceiverCache
{
    /// <summary>Indexed by the message number: trigger Enter/Stay/Exit, then collision Enter/Stay/Exit.</summary>
    private static readonly (string Name, Type Arg)[] Messages =
    [
        ("OnTriggerEnter", typeof(Collider)), ("OnTriggerStay", typeof(Collider)), ("OnTriggerExit", typeof(Collider)),
        ("OnCollisionEnter", typeof(Collision)), ("OnCollisionStay", typeof(Collision)), ("OnCollisionExit", typeof(Collision)),
    ];

    private readonly Dictionary<Type, int> _masks = new();
    private Type? _lastType;
    private int _lastMask;

    public bool Any(GameObject target, int message)
    {
        var comps = target.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is not Behaviour) continue;
            var type = c.GetType();
            int mask;
            // Most targets in a step share a few behaviour types: the last one answers without a lookup.
            if (ReferenceEquals(type, _lastType)) mask = _lastMask;
            else if (!_masks.TryGetValue(type, out mask))
            {
                mask = 0;
                for (int m = 0; m < Messages.Length; m++)
                {
                    // A collider argument also fits a parameter typed as one of its subclasses; ask for the exact kinds too.
                    if (MethodResolver.Resolve(type, Messages[m].Name, true, Messages[m].Arg).Call != null || HasByName(type, Messages[m].Name))
                        mask |= 1 << m;
                }
                _masks[type] = mask;
            }
            _lastType = type;
            _lastMask = mask;
            if ((mask & (1 << message)) != 0) return true;
        }
        return false;
    }

    private static bool HasByName(Type type, string name)
    {
        const System.Reflection.BindingFlags flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(flags))
                if (m.Name == name) return true;
        return false;
    }
}
