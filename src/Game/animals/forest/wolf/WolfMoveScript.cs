using System.Collections;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest.Wolf;

/// <summary>
/// The wolf's walk, shared by its three builds: the forest walking mover with the wolf's pauses (howl, sleep,
/// search), its box shapes and the charging hit with the threshold 30 that marks no wound. A run start puts the run
/// clip <see cref="runWolf"/> on the sound source; the death routine only waits. The black wolf's howl is silent and
/// its search a halt; see <see cref="WolfLoudMoveScript"/> for the gray and the white.
/// </summary>
public abstract class WolfMoveScript : ForestWalkMover
{
    protected WolfMoveScript(SpeciesProfile build, bool standsBeforeRun) : base(build, standsBeforeRun) { }

    public int howlTriggerHash;
    /// <summary>The clip the source held when enabled (kept; nothing reads it back).</summary>
    public AudioClip? temp;
    /// <summary>The run clip, put on the source when a run starts.</summary>
    public AudioClip? runWolf { get => runSong; set => runSong = value; }

    /// <summary>A wolf's hit never marks it wounded.</summary>
    public override bool WoundMarksInjury => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        howlTriggerHash = Animator.StringToHash("howl");
        temp = song?.Clip;
    }

    public abstract IEnumerator Howl();
    public new abstract IEnumerator Search();

    /// <summary>Starts the howl (1), the sleep or the search; returns what it adds before the next pause.</summary>
    protected int Start(int pause, int seconds)
    {
        StartCoroutine(pause switch { 1 => Howl(), 3 => Search(), _ => Sleep() });
        return seconds;
    }

    public override IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0.2f, 0.7f));
    }
}
