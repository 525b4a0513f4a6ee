using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt.Vehicles;

/// <summary>
/// Builds a vehicle's object tree from its shape, as its template does under the instance's root (tagged "car"):
/// the root is the rigid body with its chassis box and <see cref="CarController"/>; child 0 "body" the merged body
/// mesh and the lamp; child 1 "wheels" the four wheel colliders (front left, front right, rear left, rear right)
/// with their visuals; child 2 "model" the vehicle's animation controller and the handlebar; child 3 "bumper" the
/// trigger with <see cref="SetDamage"/>. Every wheel drives; the front two steer.
/// </summary>
public static class VehicleRig
{
    public const string CarTag = "car";
    public const float Drag = CarController.FreeDamping;
    public const float AngularDrag = 0.5f;

    /// <summary>The steering parts turn about their own z axis: it points up in the vehicle.</summary>
    private static readonly Quaternion SteerFrame = Quaternion.FromToRotation(Vector3.UnitZ, Vector3.UnitY);

    public static void Build(GameObject root, VehicleShape shape)
    {
        root.Tag = CarTag;
        var body = root.AddComponent<RigidBody>();
        body.Mass = shape.Mass;
        body.Drag = Drag;
        body.AngularDrag = AngularDrag;
        root.AddComponent<BoxCollider>().Size = shape.BodySize;
        var car = root.AddComponent<CarController>();
        car.rb = body;
        var material = new Material(shape.Name, Color.White);

        var look = Child(root, "body", Vector3.Zero);
        Draw(look, shape.Body(), material);
        var lamp = Child(look, "lamp", shape.LampAt);
        lamp.Transform.LocalScale = new Vector3(0.2f, 0.14f, 0.06f);
        Draw(lamp, Mesh.Get(PrimitiveType.Sphere), new Material(shape.Name + "_lamp", new Color(1f, 0.95f, 0.75f)) { Emission = 1f, Unlit = true });

        var wheels = Child(root, "wheels", Vector3.Zero);
        var front = shape.FrontVisual();
        var rear = shape.RearVisual?.Invoke();
        string[] names = ["wheelFL", "wheelFR", "wheelRL", "wheelRR"];
        var mounts = shape.Mounts;
        for (int i = 0; i < 4; i++)
        {
            var collider = Wheel(wheels, names[i], mounts[i], shape);
            car.throttleWhell.Add(collider);
            var mesh = i < 2 ? front : rear;
            if (mesh == null) continue;
            var pivot = Visual(collider, mesh, material);
            if (i >= 2) continue;
            car.steeringWhell.Add(collider);
            if (i == 0) car.leftWheel = pivot;
            else car.rightWheel = pivot;
        }
        if (car.steeringWhell.Count == 0) car.steeringWhell.AddRange(car.throttleWhell.GetRange(0, 2));

        var model = Child(root, "model", Vector3.Zero);
        car.animator = model.AddComponent<Animator>();
        var bar = Child(model, "steering", shape.SteeringAt);
        bar.Transform.LocalRotation = SteerFrame;
        Draw(Unturned(bar, "bar"), shape.Steering(), material);
        car.steering = bar;

        var bumper = Child(root, "bumper", new Vector3(0f, 0f, -shape.BodySize.Z * 0.5f - 0.15f));
        var trigger = bumper.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(shape.BodySize.X + 0.2f, shape.BodySize.Y + 0.4f, 0.5f);
        bumper.AddComponent<SetDamage>();
    }

    private static WheelCollider Wheel(GameObject wheels, string name, Vector3 mount, VehicleShape shape)
    {
        var go = Child(wheels, name, mount);
        var wheel = go.AddComponent<WheelCollider>();
        wheel.Radius = shape.WheelRadius;
        wheel.SuspensionDistance = shape.WheelTravel;
        return wheel;
    }

    /// <summary>The wheel's visible pivot (following the suspension), its spinner and the mesh in vehicle axes.</summary>
    private static GameObject Visual(WheelCollider wheel, Mesh mesh, Material material)
    {
        var pivot = Child(wheel.GameObject, "pivot", Vector3.Zero);
        pivot.Transform.LocalRotation = SteerFrame;
        var spinner = Child(pivot, "spin", Vector3.Zero);
        Draw(Unturned(spinner, "tyre"), mesh, material);
        var visual = pivot.AddComponent<WheelVisual>();
        visual.wheel = wheel;
        visual.spinner = spinner.Transform;
        return pivot;
    }

    /// <summary>A child that undoes the steering frame, so meshes made in vehicle axes show the right way up.</summary>
    private static GameObject Unturned(GameObject parent, string name)
    {
        var go = Child(parent, name, Vector3.Zero);
        go.Transform.LocalRotation = Quaternion.Inverse(SteerFrame);
        return go;
    }

    private static void Draw(GameObject go, Mesh mesh, Material material)
    {
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
    }

    private static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = localPosition;
        return go;
    }
}
