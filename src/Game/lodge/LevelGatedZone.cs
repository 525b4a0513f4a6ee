using Veldaro.Data;
using Veldaro.Engine.Storage;
namespace Veldaro.Lodge;

/// <summary>A zone that opens only from level 3 on ("current_level" stored and greater than 2).</summary>
public abstract class LevelGatedZone : LodgeZone
{
    public GameObject? canvas;

    protected override GameObject? Panel => canvas;

    protected override bool MayOpen() => PlayerPrefs.HasKey(LevelScript.KEY_CURRENT_LEVEL) && Level >= LodgeSpots.UpstairsLevel;
}
