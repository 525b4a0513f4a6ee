using Veldaro.Animals;
using Veldaro.Engine.Physics;

namespace Veldaro.Hunt.Vehicles;

/// <summary>
/// The vehicle's bumper, a trigger: a living animal whose body it meets is hit as by a shot along the bumper's up
/// direction, with the vehicle's speed as the damage (standing still, none). The links are found at the first frame.
/// </summary>
public class SetDamage : Behaviour
{
    public CarController? car;
    public ShotController? shotController;

    private void Start()
    {
        if (IsMissing(car)) car = GetComponentInParent<CarController>();
        if (IsMissing(shotController)) shotController = GameObject.Find(CarController.PersonageName)?.GetComponent<ShotController>();
    }

    private void OnTriggerEnter(Collider other)
    {
        Log.Debug("car triggered");
        var body = other.AttachedRigidBody?.GameObject ?? other.GameObject;
        var animal = body.GetComponent<IAnimalMove>();
        if (animal == null || animal.isDead() || car == null || shotController == null) return;
        shotController.KillAnimal(body, Transform.Up, car.GetDamage());
    }
}
