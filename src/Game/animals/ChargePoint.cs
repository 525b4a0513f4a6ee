using System.Numerics;

namespace Veldaro.Animals;

/// <summary>
/// Where a charge aims: 10 m beyond the player, 3.5 m below. A fright (<see cref="Beyond"/>) takes the line from the
/// animal to the lowered player; a charging walk and a charging hit (<see cref="AtPlayer"/>) take the line to the
/// player's position itself and lower only the point.
/// </summary>
public static class ChargePoint
{
    public const float Distance = 10f;
    public const float Drop = 3.5f;

    public static Vector3 Beyond(Vector3 player, Vector3 animal)
    {
        var d = Unit(new Vector3(player.X - animal.X, player.Y - Drop - animal.Y, player.Z - animal.Z));
        return new Vector3(player.X + Distance * d.X, player.Y - Drop + Distance * d.Y, player.Z + Distance * d.Z);
    }

    /// <summary>The point 10 m beyond <paramref name="player"/> on the line from <paramref name="animal"/> to the player
    /// itself, lowered by 3.5 m.</summary>
    public static Vector3 AtPlayer(Vector3 player, Vector3 animal)
    {
        var u = Unit(player - animal);
        return new Vector3(player.X + Distance * u.X, player.Y - Drop + Distance * u.Y, player.Z + Distance * u.Z);
    }

    /// <summary>The unit vector, or zero when the length is not above 0.00001.</summary>
    public static Vector3 Unit(Vector3 v)
    {
        float length = v.Length();
        return length > 0.00001f ? v / length : Vector3.Zero;
    }
}
