using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics.Simulation;

namespace Veldaro.Engine.Physics;

/// <summary>
/// Raising the step's calls: Enter for pairs that began touching, Stay for those still touching, Exit for those that
/// parted while both colliders stayed in the world. Calls go over a snapshot of the pairs and re-check before each one
/// that both colliders are still registered and the target is alive and active; objects without a receiver for the
/// message are skipped.
/// </summary>
public sealed partial class PhysicsWorld
{
    private ContactPair[] _dispatch = new ContactPair[64];
    private readonly ReceiverCache _receivers = new();

    private void DispatchContacts()
    {
        int n = _pairList.Count;
        if (_dispatch.Length < n) _dispatch = new ContactPair[Math.Max(n, _dispatch.Length * 2)];
        _pairList.CopyTo(_dispatch);
        long step = StepCount;
        for (int i = 0; i < n; i++)
        {
            var pair = _dispatch[i];
            if (pair.Removed) continue;
            if (pair.LastSeen == step)
            {
                bool enter = pair.IsNew;
                pair.IsNew = false;
                Raise(pair, enter ? ContactPhase.Enter : ContactPhase.Stay);
            }
            else
            {
                pair.Removed = true;
                _pairs.Remove(pair.Key);
                // Pairs silenced by IgnoreCollision end quietly.
                if (!Ignored(pair.A, pair.B)) Raise(pair, ContactPhase.Exit);
            }
        }
        Array.Clear(_dispatch, 0, n);
        CompactPairs();
    }

    private void CompactPairs()
    {
        int w = 0;
        for (int r = 0; r < _pairList.Count; r++)
        {
            var pair = _pairList[r];
            if (pair.Removed)
            {
                pair.A = null!;
                pair.B = null!;
                pair.ForA.Collider = pair.ForB.Collider = null!;
                pair.ForA.GameObject = pair.ForB.GameObject = null!;
                pair.ForA.RigidBody = pair.ForB.RigidBody = null;
                _pairPool.Push(pair);
                continue;
            }
            _pairList[w++] = pair;
        }
        _pairList.RemoveRange(w, _pairList.Count - w);
    }

    private enum ContactPhase { Enter, Stay, Exit }

    private static readonly string[] TriggerNames = ["OnTriggerEnter", "OnTriggerStay", "OnTriggerExit"];
    private static readonly string[] CollisionNames = ["OnCollisionEnter", "OnCollisionStay", "OnCollisionExit"];

    /// <summary>Calls both colliders' own objects and their bodies' objects, re-checking before each call that both
    /// colliders are still in the world (a handler may have hidden or destroyed one).</summary>
    private void Raise(ContactPair pair, ContactPhase phase)
    {
        var a = pair.A;
        var b = pair.B;
        if (pair.Trigger)
        {
            string name = TriggerNames[(int)phase];
            SendBoth(pair, a, name, b.Collider, phase);
            SendBoth(pair, b, name, a.Collider, phase);
            return;
        }
        string cname = CollisionNames[(int)phase];
        Fill(pair.ForA, b, pair.Point, pair.Normal, pair.VelocityB - pair.VelocityA);
        Fill(pair.ForB, a, pair.Point, -pair.Normal, pair.VelocityA - pair.VelocityB);
        SendBoth(pair, a, cname, pair.ForA, phase);
        SendBoth(pair, b, cname, pair.ForB, phase);
    }

    private static void Fill(Collision c, ColliderProxy other, Vector3 point, Vector3 normal, Vector3 relative)
    {
        c.Collider = other.Collider;
        c.RigidBody = other.Body;
        c.GameObject = other.BodyObject;
        c.Point = point;
        c.Normal = normal;
        c.RelativeVelocity = relative;
    }

    private void SendBoth(ContactPair pair, ColliderProxy side, string name, object arg, ContactPhase phase)
    {
        var own = side.Object;
        var bodyObject = side.BodyObject;
        Send(pair, own, name, arg, phase);
        if (!ReferenceEquals(bodyObject, own)) Send(pair, bodyObject, name, arg, phase);
    }

    private void Send(ContactPair pair, GameObject target, string name, object arg, ContactPhase phase)
    {
        // Most targets have no receiver for most calls (a Stay every step): that answer comes first, before the
        // colliders are looked at.
        if (!_receivers.Any(target, (int)phase + (pair.Trigger ? 0 : 3))) return;
        // An Exit is raised for pairs that parted while both stayed in the world; Enter and Stay need both still there.
        if (pair.A.Collider.Proxy != pair.A || pair.B.Collider.Proxy != pair.B) return;
        if (phase != ContactPhase.Exit && pair.Removed) return;
        if (!target.IsAlive || target.DestroyPending || !target.ActiveInHierarchy) return;
        target.SendMessage(name, arg);
    }
}
