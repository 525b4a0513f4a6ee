/*
 * Gives physics tests a small world, builders for its objects and a log of contact calls. A test
 * constructs the scene, adds objects, advances time with Steps and then reads transforms or the
 * Journal. Every recorder made by Record writes to that one Journal, so its order shows the order
 * of calls across objects. Disposing the scene disposes the host it owns.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;

namespace Veldaro.Engine.Tests.Physics;

/// <summary>
/// A headless world at 50 frames per second, so that every frame runs exactly one physics step, with builders for
/// the objects physics tests need.
/// </summary>
public sealed class PhysicsScene : IDisposable
{
    public PhysicsScene()
    {
        Host = new HeadlessHost(frameRate: 50);
        World = PhysicsWorld.Of(Host.World);
    }

    public HeadlessHost Host { get; }
    public PhysicsWorld World { get; }
    public List<string> Journal { get; } = new();

    /// <summary>
    /// Each frame is one step of 0.02 s, so 50 steps make a second.
    /// </summary>
    public void Steps(int n) => Host.RunFrames(n);

    public GameObject Object(string name, Vector3 position, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        // The position is set after parenting, so it holds as a world position whatever the
        // parent's place: a child given z = 8 under a parent at z = 10 ends up at z = 8.
        go.Transform.Position = position;
        return go;
    }

    public BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false, Transform? parent = null)
    {
        var c = Object(name, position, parent).AddComponent<BoxCollider>();
        // Size is the full edge length, unlike the half extents that WorldShape.Box takes. A size
        // of 1 at x = 3 has faces at 2.5 and 3.5.
        c.Size = size;
        c.IsTrigger = trigger;
        return c;
    }

    public SphereCollider Sphere(string name, Vector3 position, float radius, bool trigger = false, Transform? parent = null)
    {
        var c = Object(name, position, parent).AddComponent<SphereCollider>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        return c;
    }

    /// <summary>A "Terrain" of 2 m cells spanning ±50 m around the origin; height = slope × x (x in metres).</summary>
    public TerrainCollider Terrain(float slope = 0f, float height = 0f)
    {
        // The height parameter goes into the origin's Y and so lifts the whole field, while the
        // samples hold just the slope.
        var field = new HeightField(51, 51, 2f, new Vector3(-50f, height, -50f));
        for (int j = 0; j < 51; j++)
            for (int i = 0; i < 51; i++)
                field[i, j] = (i * 2f - 50f) * slope;
        var t = Object("Terrain", Vector3.Zero).AddComponent<TerrainCollider>();
        t.HeightField = field;
        return t;
    }

    public RigidBody Body(GameObject go, float mass = 1f)
    {
        var rb = go.AddComponent<RigidBody>();
        rb.Mass = mass;
        return rb;
    }

    /// <summary>A recorder of contact calls on an object, writing "object.Call(other)" to the journal (Stay counted).</summary>
    public ContactRecorder Record(GameObject go)
    {
        var r = go.AddComponent<ContactRecorder>();
        // Sharing the list is what lets a test compare calls on several objects in one sequence.
        r.Journal = Journal;
        return r;
    }

    public CharacterController Controller(string name, Vector3 position, float height = 2f, float radius = 0.5f)
    {
        // The position is the capsule's centre, so a controller meant to stand on ground at 0
        // needs y = height / 2.
        var cc = Object(name, position).AddComponent<CharacterController>();
        cc.Height = height;
        cc.Radius = radius;
        return cc;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>
/// Logs the contact calls its object receives and lets a test react to enters. Without a Journal
/// the entries are dropped, but stays are still counted.
/// </summary>
public class ContactRecorder : Behaviour
{
    public List<string>? Journal;
    /// <summary>
    /// Keyed by kind and the other collider's name, such as "Collision(Cube)". Colliders with the
    /// same name share a count, and a key is missing until its first stay.
    /// </summary>
    public readonly Dictionary<string, int> Stays = new();
    public Action<ContactRecorder, Collider>? OnEnterTrigger;
    public Action<ContactRecorder, Collision>? OnEnterCollision;

    private void Note(string s) => Journal?.Add($"{Name}.{s}");

    private void OnTriggerEnter(Collider c) { Note($"TriggerEnter({c.Name})"); OnEnterTrigger?.Invoke(this, c); }
    private void OnTriggerStay(Collider c) => Stays[$"Trigger({c.Name})"] = Stays.GetValueOrDefault($"Trigger({c.Name})") + 1;
    private void OnTriggerExit(Collider c) => Note($"TriggerExit({c.Name})");
    /// <summary>
    /// The entry is written before the callback runs, so whatever the callback changes cannot
    /// remove or precede it.
    /// </summary>
    private void OnCollisionEnter(Collision c) { Note($"CollisionEnter({c.GameObject.Name}/{c.Collider.Name})"); OnEnterCollision?.Invoke(this, c); }
    private void OnCollisionStay(Collision c) => Stays[$"Collision({c.Collider.Name})"] = Stays.GetValueOrDefault($"Collision({c.Collider.Name})") + 1;
    private void OnCollisionExit(Collision c) => Note($"CollisionExit({c.GameObject.Name}/{c.Collider.Name})");
}
