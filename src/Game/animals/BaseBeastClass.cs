using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals;

/// <summary>
/// The base of every animal's and range target's behaviour: its species name, the state flags the shot books read
/// and write (dead, wounded, fine charged, kill booked, automatic pick-up armed), the wound fine and its pay-back, the
/// carcass pick-up, and the contact rules every animal shares (see the Contacts part). Species movers derive from it;
/// they set <see cref="name"/> when enabled, set <see cref="isInjure"/> when a hit leaves the animal alive below its
/// full hit points and <see cref="dead"/> at its death.
/// </summary>
public partial class BaseBeastClass : Behaviour, IAnimalMove
{
    /// <summary>Seconds after a death at which an armed automatic pick-up takes the carcass.</summary>
    public const float AutolootDelay = 5f;

    public AudioSource? song;
    public Animator? anim;
    public int attackBoolHash = Animator.StringToHash("attack");
    public AudioClip? attackSong;
    /// <summary>The species key.</summary>
    public string name = "";
    /// <summary>The animal carries a wound (set by the mover; cleared when the wound fine is paid back).</summary>
    public bool isInjure;
    /// <summary>The wound fine has been charged for this animal at some time of its life; never cleared, so an animal
    /// is charged once and a head shot on it is no trophy.</summary>
    public bool isInjureGet;
    /// <summary>A charged wound fine is still owed back: set when it is charged, cleared when it is paid back, so a kill
    /// pays back only what was charged.</summary>
    public bool isInjureFineDue;
    public bool startAutoloot;
    public bool dead;
    public bool isGetResult;
    /// <summary>Current movement speed in m/s.</summary>
    public float speed;
    /// <summary>The player object "Capsule" (set by the spawner).</summary>
    public GameObject? player;
    public ISpawnScript? spawnScript;
    public IAnimalContainer? container;
    /// <summary>Touching the player's body kills the player.</summary>
    public bool isKillPlayer;
    /// <summary>A dead animal freezes when the player's body touches it.</summary>
    public bool isFrozen;
    /// <summary>A contact has already set up its ignores in the current physics step.</summary>
    public bool state;
    /// <summary>The hunt's result manager, set when the kill is booked.</summary>
    public ResultHuntingManager? resultHuntingManager;

    public virtual bool isDead() => dead;
    public virtual bool IsGetResult() => isGetResult;
    public virtual void SetGetResult(bool value) => isGetResult = value;
    public virtual string getName() => name;
    public virtual int getEnergy() => 0;
    public virtual void ActivateAutoloot() => startAutoloot = true;
    public virtual void SetResultHutingManager(ResultHuntingManager manager) => resultHuntingManager = manager;

    /// <summary>Only "Capsule" (the player's body) or "retriver" (the dog) take a dead animal: paid, hidden, counted.</summary>
    public virtual void CheckGetScoreCollision(string name)
    {
        if (name != "Capsule" && name != "retriver") return;
        if (!dead) return;
        TakeCarcass();
    }

    /// <summary>Pays the wound fine back (the killing hit of a wounded animal whose fine is owed).</summary>
    public virtual void AddScore()
    {
        if (Expirience.TryGetExpirience(this.name, out int value) && ScoreManager.instance is { } score)
        {
            score.AddScoreReceived(value);
            score.TakeAwayScoreWound(value);
        }
        isInjure = false;
        isInjureFineDue = false;
    }

    /// <summary>Charges the species' value as the wound fine (the first wound of the animal).</summary>
    public virtual void TakeAwayScore()
    {
        if (Expirience.TryGetExpirience(this.name, out int value) && ScoreManager.instance is { } score)
        {
            score.AddScoreSpend(value);
            score.AddScoreWound(value);
        }
        isInjureGet = true;
        isInjureFineDue = true;
    }

    /// <summary>The dog ate or tore up the carcass: it is hidden without pay.</summary>
    public void DestroyAnimal() => GameObject.SetActive(false);

    /// <summary>The automatic pick-up: 5 s after the death the carcass is taken, unless it was hidden before (hiding
    /// ends this routine).</summary>
    public System.Collections.IEnumerator StartAutoloot()
    {
        yield return new WaitForSeconds(AutolootDelay);
        TakeCarcass();
    }

    /// <summary>Stops the animal's sound and plays the attack sound once, when both are set.</summary>
    public void PlayAttackSong()
    {
        if (IsMissing(song) || attackSong == null) return;
        song!.Stop();
        song.PlayOneShot(attackSong);
    }

    /// <summary>
    /// The carcass is taken: its species' value is paid, it is hidden and the hunt's record counts the take. Only a
    /// shown carcass is taken, so one carcass is never paid or counted twice.
    /// </summary>
    protected void TakeCarcass()
    {
        if (!GameObject.ActiveInHierarchy) return;
        if (Expirience.TryGetExpirience(this.name, out int value)) ScoreManager.instance?.AddScoreReceived(value);
        GameObject.SetActive(false);
        resultHuntingManager?.SaveDataTake(this.name);
    }
}
