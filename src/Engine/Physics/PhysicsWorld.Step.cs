using System.Numerics;
using System.Runtime.InteropServices;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics.Geometry;
using Veldaro.Engine.Physics.Simulation;

namespace Veldaro.Engine.Physics;

/// <summary>One physics step: read poses, push velocities, find contacts, solve, write poses, raise the calls.</summary>
public sealed partial class PhysicsWorld
{
    private readonly ContactSolver _solver = new();
    private readonly List<int> _candidates = new();
    private readonly List<ColliderProxy> _stale = new();
    private readonly List<RigidBody> _unplaced = new();
    private readonly List<RigidBody> _unsolved = new();

    /// <summary>Simulates <paramref name="dt"/> seconds and then raises the contact and trigger calls of the step.</summary>
    public void PhysicsStep(float dt)
    {
        if (dt <= 0f) return;
        StepCount++;
        // Every body's colliders are placed at its pose below: the last step's written poses need no placing first.
        _unplaced.Clear();
        SyncColliders();
        EnsureOwnership();
        WakeDrivenBodies();
        // Without wheels nothing acts between reading a body and pushing its velocity: both happen in one walk.
        bool integrateWhileReading = !WheelsPending;
        SyncBodies(dt, integrateWhileReading);
        ApplyWheels(dt);
        if (!integrateWhileReading) IntegrateVelocities(dt);
        FindContacts(dt);
        _solver.Solve(dt, StepCount);
        IntegrateAndWrite(dt);
        DispatchContacts();
        foreach (var b in CollectionsMarshal.AsSpan(_bodies)) ClearAccumulators(b);
    }

    /// <summary>
    /// The shapes of colliders that belong to no body, re-read only from transforms that changed (a body's colliders
    /// follow from its pose in <see cref="SyncBodies"/>); destroyed ones leave without any call.
    /// </summary>
    private void SyncColliders()
    {
        _stale.Clear();
        foreach (var p in CollectionsMarshal.AsSpan(_proxies))
        {
            if (!p.IsValid) { _stale.Add(p); continue; }
            var t = p.Transform;
            if (t.Parent != p.Parent) _ownershipDirty = true;
            // A heightfield's bounds follow its heights, which change without the transform knowing.
            if (p.Body != null || (p.PoseStamp == t.PoseChanges && !p.IsTerrain)) continue;
            ReadShape(p);
        }
        foreach (var p in _stale) RemoveCollider(p.Collider, true);
    }

    /// <summary>Reads a collider's shape from its transform and places it in the grid.</summary>
    private void ReadShape(ColliderProxy p)
    {
        var c = p.Collider;
        p.IsTrigger = c.IsTrigger;
        p.Shape = c.ComputeShape();
        p.PoseStamp = c.Transform.PoseChanges;
        p.InBodyValid = false;
        p.Bounds = p.Shape.Bounds();
        if (p.InGrid) _grid.Update(p.Id, p.Bounds);
    }

    /// <summary>
    /// A body's colliders at the body's pose: their shapes in the body's frame are kept, and read again from the
    /// transforms only when a transform between collider and body, the body's scale or the collider's size changed.
    /// Returns whether any was read again.
    /// </summary>
    private bool PlaceColliders(RigidBody b, Vector3 pos, Quaternion rot)
    {
        bool reread = false;
        var bodyTransform = b.Pose;
        var scale = bodyTransform.LossyScale;
        foreach (var p in CollectionsMarshal.AsSpan(b.Colliders))
        {
            uint chain = 0;
            for (var t = p.Transform; t != null && !ReferenceEquals(t, bodyTransform); t = t.Parent) chain += t.LocalChanges;
            if (p.InBodyValid && p.ChainStamp == chain && p.BodyScale == scale)
            {
                p.InBody.TransformInto(ref p.Shape, rot, pos);
                p.Bounds = p.Shape.Bounds();
                if (p.InGrid) _grid.Update(p.Id, p.Bounds);
                continue;
            }
            ReadShape(p);
            var back = Quaternion.Conjugate(rot);
            p.InBody = p.Shape.Transformed(back, -Vector3.Transform(pos, back));
            p.ChainStamp = chain;
            p.BodyScale = scale;
            p.InBodyValid = true;
            reread = true;
        }
        return reread;
    }

    private void WakeDrivenBodies()
    {
        foreach (var w in _wheels)
        {
            var owner = BodyLookup.Find(w.Transform).Body;
            w.Body = owner;
            if (owner != null && owner.Sleeping && (w.MotorTorque != 0f || w.SteerAngle != 0f)) owner.WakeUp();
        }
    }

    private void IntegrateVelocities(float dt)
    {
        var g = Gravity;
        foreach (var b in CollectionsMarshal.AsSpan(_bodies))
            if (b.Solving) IntegrateVelocity(b, g, dt);
    }

    private void SyncBodies(float dt, bool integrate)
    {
        var g = Gravity;
        foreach (var b in CollectionsMarshal.AsSpan(_bodies))
        {
            var t = b.Pose;
            var pos = t.Position;
            var rot = t.Rotation;
            bool reread = PlaceColliders(b, pos, rot);
            if (b.LastWrittenValid && (pos != b.LastWrittenPosition || rot != b.LastWrittenRotation)) b.WakeUp();
            if (!b.IsKinematic)
            {
                // A dynamic body told to move goes there at once, keeping its velocity.
                if (b.HasMoveTarget) { pos = b.MoveTarget; b.HasMoveTarget = false; }
                if (b.HasRotationTarget) { rot = b.RotationTarget; b.HasRotationTarget = false; }
            }
            b.SimPosition = pos;
            b.SimRotation = rot;
            // A body being destroyed gets no calls and no motion from the moment Destroy was called.
            b.Solving = !b.IsKinematic && !b.Sleeping && !b.DestroyPending && !b.GameObject.DestroyPending;
            SetMasks(b);
            if (reread || !MassProperties.Settled(b)) MassProperties.Update(b, pos, rot);
            b.ComWorld = pos + Vector3.Transform(b.ComLocal, rot);
            b.ComWorldValid = true;
            if (b.Solving)
            {
                b.InvMass = b.LinearMask / b.Mass;
                if (rot != b.InertiaRotation || b.AngularMask != b.InertiaMask)
                {
                    b.InvInertiaWorld = MassProperties.WorldInverse(b.InvInertiaLocal, rot, b.AngularMask);
                    b.InertiaRotation = rot;
                    b.InertiaMask = b.AngularMask;
                }
            }
            else
            {
                b.InvMass = Vector3.Zero;
                b.InvInertiaWorld = default;
                b.InertiaRotation = default;
                if (b.IsKinematic) KinematicVelocity(b, pos, rot, dt);
            }
            b.PseudoVelocity = Vector3.Zero;
            b.PseudoAngularVelocity = Vector3.Zero;
            if (integrate && b.Solving) IntegrateVelocity(b, g, dt);
        }
    }

    private static void SetMasks(RigidBody b)
    {
        var c = b.Constraints;
        b.LinearMask = new Vector3(
            (c & RigidBodyConstraints.FreezePositionX) != 0 ? 0f : 1f,
            (c & RigidBodyConstraints.FreezePositionY) != 0 ? 0f : 1f,
            (c & RigidBodyConstraints.FreezePositionZ) != 0 ? 0f : 1f);
        b.AngularMask = new Vector3(
            (c & RigidBodyConstraints.FreezeRotationX) != 0 ? 0f : 1f,
            (c & RigidBodyConstraints.FreezeRotationY) != 0 ? 0f : 1f,
            (c & RigidBodyConstraints.FreezeRotationZ) != 0 ? 0f : 1f);
    }

    /// <summary>Gravity, forces and damping; frozen components of the stored velocity are left as they are.</summary>
    private static void IntegrateVelocity(RigidBody b, Vector3 g, float dt)
    {
        ref var v = ref b.VelocityRef;
        ref var w = ref b.AngularVelocityRef;
        var lm = b.LinearMask;
        var am = b.AngularMask;
        var dv = ((b.UseGravity ? g : Vector3.Zero) + b.ForceAccum / b.Mass + b.AccelerationAccum) * dt;
        var free = v * lm + dv * lm;
        free /= 1f + b.Drag * dt;
        v = v * (Vector3.One - lm) + free;
        var dw = Vector3.TransformNormal(b.TorqueAccum * dt + b.AngularImpulseAccum, b.InvInertiaWorld) + b.AngularAccelerationAccum * dt * am;
        var freeW = (w * am + dw) / (1f + b.AngularDrag * dt);
        float max = b.MaxAngularVelocity;
        if (freeW.LengthSquared() > max * max) freeW = Vector3.Normalize(freeW) * max;
        w = w * (Vector3.One - am) + freeW * am;
    }

    /// <summary>A kinematic body's velocity is that of its requested move (zero without one).</summary>
    private static void KinematicVelocity(RigidBody b, Vector3 pos, Quaternion rot, float dt)
    {
        b.VelocityRef = b.HasMoveTarget ? (b.MoveTarget - pos) / dt : Vector3.Zero;
        if (b.HasRotationTarget)
        {
            var delta = Quaternion.Normalize(b.RotationTarget * Quaternion.Conjugate(rot));
            if (delta.W < 0f) delta = Quaternion.Negate(delta);
            float sin = new Vector3(delta.X, delta.Y, delta.Z).Length();
            float angle = 2f * MathF.Atan2(sin, delta.W);
            b.AngularVelocityRef = sin > 1e-6f ? new Vector3(delta.X, delta.Y, delta.Z) / sin * (angle / dt) : Vector3.Zero;
        }
        else b.AngularVelocityRef = Vector3.Zero;
    }

    private void IntegrateAndWrite(float dt)
    {
        _unsolved.Clear();
        foreach (var b in CollectionsMarshal.AsSpan(_bodies))
        {
            if (!b.Solving) _unsolved.Add(b);
            if (b.Solving) Advance(b, dt);
            else if (b.IsKinematic && (b.HasMoveTarget || b.HasRotationTarget))
            {
                if (b.HasMoveTarget) b.SimPosition = b.MoveTarget;
                if (b.HasRotationTarget) b.SimRotation = b.RotationTarget;
            }
            else continue;
            var t = b.Pose;
            var fromPos = t.Position;
            var fromRot = t.Rotation;
            if (fromPos == b.SimPosition && fromRot == b.SimRotation) { b.LastWrittenPosition = fromPos; b.LastWrittenRotation = fromRot; b.LastWrittenValid = true; continue; }
            t.SetPositionAndRotation(b.SimPosition, b.SimRotation);
            b.LastWrittenPosition = t.Position;
            b.LastWrittenRotation = t.Rotation;
            b.LastWrittenValid = true;
            _unplaced.Add(b);
        }
        // Bodies the step did not move keep the pose they are at, read once all bodies are written (a child body's
        // pose follows its parent's). A solved body's written pose is already kept.
        foreach (var b in _unsolved)
        {
            b.LastWrittenPosition = b.Pose.Position;
            b.LastWrittenRotation = b.Pose.Rotation;
            b.LastWrittenValid = true;
        }
        _unsolved.Clear();
    }

    /// <summary>
    /// The colliders of the bodies the last step wrote, moved rigidly to the written pose: done only when something
    /// reads the world between steps (a query, a controller's move), since the next step places every body's colliders
    /// at its pose anyway.
    /// </summary>
    private void PlaceWritten()
    {
        if (_unplaced.Count == 0) return;
        foreach (var b in _unplaced)
            foreach (var p in b.Colliders)
            {
                if (!p.IsValid) continue;
                p.Shape = p.InBodyValid ? p.InBody.Transformed(b.LastWrittenRotation, b.LastWrittenPosition) : p.Collider.ComputeShape();
                p.Bounds = p.Shape.Bounds();
                if (p.InGrid) _grid.Update(p.Id, p.Bounds);
            }
        _unplaced.Clear();
    }

    /// <summary>Moves a solved body about its centre of mass by its velocity plus the split-impulse correction.</summary>
    private static void Advance(RigidBody b, float dt)
    {
        var v = b.Velocity * b.LinearMask + b.PseudoVelocity;
        var w = b.AngularVelocity * b.AngularMask + b.PseudoAngularVelocity;
        var com = b.ComWorld + v * dt;
        var rot = b.SimRotation;
        if (w != Vector3.Zero)
        {
            var spin = new Quaternion(w.X, w.Y, w.Z, 0f) * rot;
            rot = Quaternion.Normalize(new Quaternion(
                rot.X + 0.5f * dt * spin.X, rot.Y + 0.5f * dt * spin.Y, rot.Z + 0.5f * dt * spin.Z, rot.W + 0.5f * dt * spin.W));
        }
        b.SimRotation = rot;
        b.SimPosition = com - Vector3.Transform(b.ComLocal, rot);
        b.ComWorld = com;
        UpdateSleep(b);
    }

    private static void UpdateSleep(RigidBody b)
    {
        var v = b.Velocity * b.LinearMask;
        var w = b.AngularVelocity * b.AngularMask;
        float energy = 0.5f * (v.LengthSquared() + w.LengthSquared());
        if (energy < b.SleepThreshold && b.ForceAccum == Vector3.Zero && b.AccelerationAccum == Vector3.Zero)
        {
            if (++b.StillSteps >= 25) b.FallAsleep();
        }
        else b.StillSteps = 0;
    }

    private static void ClearAccumulators(RigidBody b)
    {
        b.ForceAccum = Vector3.Zero;
        b.AccelerationAccum = Vector3.Zero;
        b.TorqueAccum = Vector3.Zero;
        b.AngularAccelerationAccum = Vector3.Zero;
        b.AngularImpulseAccum = Vector3.Zero;
        b.HasMoveTarget = false;
        b.HasRotationTarget = false;
    }
}
