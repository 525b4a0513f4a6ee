using System.Collections;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest.Bear;

/// <summary>
/// The bear's walk, shared by its two builds: the forest walking mover with the bear's pauses (eat, sleep, idle, or a
/// prowl at 4 m/s, one in four), its box shapes (standing before every run, lying asleep) and the charging hit with
/// the threshold 5. A run start plays <see cref="runBear"/> on the source, which plays on through waypoints and walk
/// orders until the death routine stops it.
/// </summary>
public abstract class BearMoveScript : ForestWalkMover
{
    protected BearMoveScript(SpeciesProfile build) : base(build) { }

    /// <summary>The clip the source held when enabled (kept; nothing reads it back).</summary>
    public AudioClip? temp;
    public AudioClip? runBear { get => runSong; set => runSong = value; }

    protected override void OnEnable()
    {
        base.OnEnable();
        temp = song?.Clip;
    }

    public override int ManageMove()
    {
        int r = Random.Range(1, 5);
        if (!Alive) return BearSpecies.WhenDead;
        StartCoroutine(r switch { 1 => Eat(), 2 => Sleep(), 3 => Idle(), _ => Search() });
        return BearSpecies.AfterPause;
    }

    public new IEnumerator Eat() => Walk.Pause(eatBoolHash, Build.EatSeconds);
    public new IEnumerator Idle() => Walk.Pause(idleBoolHash, Build.IdleSeconds);
    public new IEnumerator Search() => Walk.Search(searchBoolHash, BearSpecies.SearchSpeed, Walk.PauseSeconds);
}
