using System.Numerics;

namespace Veldaro.Lodge;

/// <summary>
/// Where a zone of the lodge lies and how its sign hangs: the trigger's floor centre and size, the sign's centre and
/// the way its face looks (into the room the zone is entered from), its name's text key and fallback, its icon, and
/// the level from which the zone opens (0: always), and how much larger than the others its sign is (one read from
/// farther away).
/// </summary>
public sealed record LodgeSpot(string Zone, Vector3 At, Vector3 Size, Vector3 Sign, Vector3 Facing, string TextKey,
    string Fallback, LodgeSignIcon Icon, int FromLevel = 0, float SignScale = 1f)
{
    /// <summary>Whether a player of <paramref name="level"/> can open the zone.</summary>
    public bool OpenAt(int level) => level >= FromLevel;
}
