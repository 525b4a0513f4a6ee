using System.Collections;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Birds.Capercaillie;

/// <summary>
/// The capercaillie: it stands and, every 60 to 119 s while it is not running, sings for 37 s; while it sings it
/// stands still, lets the hunter within 5 m (its fear sphere shrinks) and ignores shots. Its fly-off claps its wings;
/// the song's clip is put back when it vanishes.
/// </summary>
public class CapercaillieMoveScript : GroundBirdMoveScript
{
    public const float SongSeconds = 37f;

    public AudioClip? clap;
    public AudioClip? temp;
    public int cryBoolHash;

    public CapercaillieMoveScript() : base(CapercaillieSpecies.Profile, CapercaillieSpecies.Flight) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        cryBoolHash = Engine.Animation.Animator.StringToHash("cry");
        temp = song?.Clip;
    }

    private CapercaillieContainer? Record => container as CapercaillieContainer;

    /// <summary>The song cycle: a song every 60 to 119 s, skipped while the bird runs.</summary>
    public IEnumerator CryTimer()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(60, 120));
            if (!flagRun) ManageMove();
        }
    }

    /// <summary>Starts a song (when alive); the drawn 60 to 159 s serve the walk as its pause.</summary>
    public override int ManageMove()
    {
        int r = Random.Range(60, 160);
        FearRadius = 20f;
        if (Alive) StartCoroutine(Cry());
        return r;
    }

    public IEnumerator Cry()
    {
        speed = 0f;
        if (anim != null) anim.Speed = animationSpeedNormal;
        song?.Play();
        FearRadius = 5f;
        if (Record is { } r) r.dontFear = true;
        anim?.SetBool(cryBoolHash, true);
        yield return new WaitForSeconds(SongSeconds);
        anim?.SetBool(cryBoolHash, false);
        speed = speedWalk;
        song?.Stop();
        if (Record is { } done) done.dontFear = false;
        FearRadius = 20f;
        if (anim != null) anim.Speed = animationSpeedFast;
    }

    protected override void FlyOffSound()
    {
        if (song == null) return;
        song.Clip = clap;
        song.Play();
    }

    protected override void OnHidden()
    {
        if (song != null) song.Clip = temp;
    }
}
