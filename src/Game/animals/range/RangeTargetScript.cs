using Veldaro.Data;

namespace Veldaro.Animals.Range;

/// <summary>
/// What every range target shows the shooting: no hit points, so every hit counts as a kill and credits the
/// experience of the target's name; the kill is always "booked", so nothing reaches the hunt's record; every hit and
/// every capsule-shaped body touching it pays 1. The targets take no fright and never kill.
/// </summary>
public abstract class RangeTargetScript : BaseBeastClass
{
    public long time;

    /// <summary>The game time of the latest clock tick.</summary>
    public long Time { get => time; set => time = value; }

    public override int getEnergy() => 0;
    public override void CheckGetScoreCollision(string name) => ScoreManager.instance?.AddScoreReceived(1);
    public override void ActivateAutoloot() { }
    public override void SetResultHutingManager(ResultHuntingManager manager) { }
    public override bool IsGetResult() => true;
    public override void SetGetResult(bool value) { }
}
