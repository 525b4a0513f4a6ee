using Veldaro.Hunt.Vehicles;

namespace Veldaro.Hunt;

public partial class WeaponScopedController
{
    public const string CarTag = "car";

    /// <summary>Aiming from the seat: the vehicle stops driving, the hands leave the wheel and the weapon is raised.</summary>
    public void ScopedCar()
    {
        CheckCarScript();
        carController?.StopMotorTorque(true);
        carAnimator?.SetBool("off", true);
        animator?.SetBool("change_gun", false);
        animatorWeapon?.SetBool("Scoped", true);
        ApplyBaseView(AimFov, changed: !isScoped);
        isScoped = true;
        ActivateLigt();
    }

    /// <summary>Leaving aim in the seat: the drive is handed back and the hands return to the wheel.</summary>
    public void UnscopedCar()
    {
        CheckCarScript();
        carController?.StopMotorTorque(false);
        animatorWeapon?.SetBool("Scoped", false);
        animator?.SetBool("change_gun", true);
        carAnimator?.SetBool("off", false);
        ApplyBaseView(HipFov, changed: isScoped);
        isScoped = false;
        ActivateLigt();
    }

    /// <summary>Finds the vehicle (the object tagged "car") and its animation (on its child 2) when not yet known.</summary>
    public void CheckCarScript()
    {
        if (carController != null && carController.IsAlive) return;
        var car = GameObject.FindWithTag(CarTag);
        if (car == null) return;
        carController = car.GetComponent<CarController>() ?? car.GetComponentInChildren<CarController>(includeInactive: true);
        if (car.Transform.ChildCount > 2) carAnimator = car.Transform.GetChild(2).GameObject.GetComponent<Engine.Animation.Animator>();
    }
}
