using System.Collections;
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Dogs;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt;

public partial class ShotController
{
    public const string HeadCollider = "head";
    private static readonly WaitForSeconds ArrowRepeat = new(1f);
    private readonly RaycastHit[] _rayHits = new RaycastHit[32];

    /// <summary>The shot's rays meet solid colliders and the triggers of bodies, on every layer but the sensing spheres' and the player's.</summary>
    public int shotLayers = Physics.DefaultRaycastLayers;

    /// <summary>One ray of a segment: a pellet's track is made when it has none and moved to the ray's start; then the hit test.</summary>
    public void HitTest(ShotTrace flight, int ray, Vector3 start, Vector3 segment, float length, int energy)
    {
        if (ray > 0)
        {
            var track = flight.tracks[ray];
            if (track == null || !track.IsAlive) flight.tracks[ray] = track = MakeTrack(traceDrob, start);
            if (track != null)
            {
                track.Transform.Position = start;
                if (!track.IsPlaying) track.Play();
            }
        }
        BallisticShot(start, segment, length, energy, flight, ray);
    }

    /// <summary>
    /// The hit test of one ray: a firearm's ray makes the player louder; the nearest collider met counts unless it has
    /// no body, is a spent case or is a sphere. A living animal is told of the hit (the spawners near it for a
    /// firearm), its pick-up armed, the fine and the kill booked; an arrow keeps hitting. The dog takes the energy.
    /// A failure is logged and ends only this ray's test.
    /// </summary>
    public void BallisticShot(Vector3 start, Vector3 segment, float length, int energy, ShotTrace? flight = null, int ray = 0)
    {
        bool bow = IsBow();
        if (!bow) LoudAfterShot();
        try
        {
            if (!CastRay(start, segment, length, out hit)) return;
            var target = hit.GameObject;
            if (hit.RigidBody == null || target.Name == SpentCaseName || hit.Collider.ShapeKind == ShapeKind.Sphere) return;
            DestroyTrack(flight, ray);
            var animal = target.GetComponent<IAnimalMove>();
            if (animal != null && !animal.isDead())
            {
                if (!bow) GetComponent<MainScript>()?.SendShotMessageCollege(target.Transform.Position);
                animal.ActivateAutoloot();
                bool head = hit.Collider.Name == HeadCollider;
                koeffHead = head ? 10 : 1;
                target.SendMessage(HitMessage, new object[] { segment * 500f, energy * koeffHead });
                var beast = target.GetComponent<BaseBeastClass>();
                CheckInjure(animal, beast);
                CheckKillTarget(animal, beast, head, head && target.Name.Contains(SpeciesProfile.MaleMarker, StringComparison.Ordinal));
                feedback?.Hit(down: animal.getEnergy() <= 1);
                if (bow) StartCoroutine(Injure(animal, beast, target, segment, energy));
            }
            target.GetComponent<Dog>()?.GetDamage(energy);
        }
        catch (Exception e)
        {
            Log.Exception(e, "ShotController hit test");
            DestroyTrack(flight, ray);
        }
    }

    /// <summary>A vehicle ran an animal down: the shot's books without a ray (the spawners hear it unless the weapon is a bow).</summary>
    public void KillAnimal(GameObject animalObject, Vector3 direction, int energy)
    {
        var animal = animalObject.GetComponent<IAnimalMove>();
        if (!IsBow()) GetComponent<MainScript>()?.SendShotMessageCollege(animalObject.Transform.Position);
        animalObject.SendMessage(HitMessage, new object[] { direction * 500f, energy });
        if (animal == null) return;
        var beast = animalObject.GetComponent<BaseBeastClass>();
        CheckInjure(animal, beast);
        CheckKillTarget(animal, beast, false, false);
    }

    /// <summary>
    /// The wound fine: a wounded animal brought down to 1 hit point or less has its fine paid back, only when one is
    /// owed; a wounded animal never charged before is charged now.
    /// </summary>
    public void CheckInjure(IAnimalMove animal, BaseBeastClass? beast)
    {
        if (beast == null) return;
        if (animal.getEnergy() <= 1 && beast.isInjure)
        {
            if (!beast.isInjureFineDue) return;
            beast.AddScore();
            resultHuntingManager?.TakeAwayWoundMoney(beast.name);
        }
        else if (beast.isInjure && !beast.isInjureGet)
        {
            beast.TakeAwayScore();
            resultHuntingManager?.AddWoundMoney(beast.name);
        }
    }

    /// <summary>
    /// The kill, once per animal: at 1 hit point or less it is booked in the hunt's record (a head shot on an unwounded
    /// male of the big five on "Africa" also as a trophy) and its carcass will report to this record. Every such hit
    /// gives the species' experience, booked or not.
    /// </summary>
    public void CheckKillTarget(IAnimalMove animal, BaseBeastClass? beast, bool head, bool male)
    {
        if (animal.getEnergy() > 1) return;
        if (!animal.IsGetResult())
        {
            animal.SetGetResult(true);
            resultHuntingManager?.SaveDataAll(animal.getName());
            if (sceneName == Africa && head && male && beast != null && !beast.isInjureGet) BookBigFive(beast.getName());
            if (resultHuntingManager != null) animal.SetResultHutingManager(resultHuntingManager);
        }
        if (!Expirience.TryGetExpirience(animal.getName(), out int value)) return;
        level?.IncreaceCurrentValue(value);
        if (animal is Component body) feedback?.Kill(body.Transform.Position, value);
    }

    private void BookBigFive(string species)
    {
        string? message = species switch
        {
            "lion" => "headShotLion",
            "elephant" => "headShotElephant",
            "rhino" => "headShotRhino",
            "leopard" => "headShotLeopard",
            "buffalo" => "headShotBuffalo",
            _ => null,
        };
        if (message == null) return;
        resultHuntingManager?.SaveDataAll("big5" + species);
        Analytics.SendMessage(message);
    }

    /// <summary>An arrow stays in: every second it hits again while the animal keeps at least 3 hit points, until it is dead or gone.</summary>
    private IEnumerator Injure(IAnimalMove animal, BaseBeastClass? beast, GameObject target, Vector3 segment, int energy)
    {
        while (animal.getEnergy() >= 3)
        {
            yield return ArrowRepeat;
            if (!target.IsAlive || !target.ActiveInHierarchy || animal.isDead()) yield break;
            target.SendMessage(HitMessage, new object[] { segment * 500f, energy });
            CheckInjure(animal, beast);
            CheckKillTarget(animal, beast, false, false);
        }
    }

    /// <summary>The nearest collider on the ray that is solid or belongs to a body (a trigger zone of the ground lets the shot pass).</summary>
    private bool CastRay(Vector3 start, Vector3 segment, float length, out RaycastHit found)
    {
        int n = Physics.RaycastNonAlloc(start, segment, _rayHits, length, shotLayers, QueryTriggerInteraction.Collide);
        for (int i = 0; i < n; i++)
        {
            var c = _rayHits[i].Collider;
            if (c.IsTrigger && c.AttachedRigidBody == null) continue;
            found = _rayHits[i];
            return true;
        }
        found = default;
        return false;
    }

    private static void DestroyTrack(ShotTrace? flight, int ray)
    {
        if (flight?.tracks[ray] is not { } track) return;
        // The effect sits below the copy's root ("trace(Clone)"): the whole copy goes, not the effect alone.
        if (track.IsAlive) Destroy(track.Transform.Root.GameObject);
        flight.tracks[ray] = null;
    }

    /// <summary>A firearm's hit test: the factor is 1 at once, 2 from half a second later, 1 again after 2.5 s.</summary>
    private void LoudAfterShot()
    {
        _noise.Start(Time.TimeAsDouble);
        if (SettingsControllerScript.instance is { } settings) settings.PlayerKoefAfterShot = 1;
    }
}
