using Veldaro.Engine.Core;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>Finds what a collider belongs to: the nearest rigid body or character controller on its object or above.</summary>
internal static class BodyLookup
{
    public readonly record struct Owner(RigidBody? Body, CharacterController? Controller);

    public static Owner Find(Transform start)
    {
        for (var t = start; t != null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is RigidBody rb && rb.IsRegistered) return new Owner(rb, null);
                if (comps[i] is CharacterController cc && cc.Proxy != null) return new Owner(null, cc);
            }
        }
        return default;
    }
}
