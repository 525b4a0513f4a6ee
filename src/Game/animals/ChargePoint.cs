using System.Numerics;

namespace Veldaro.Animals;

/// <summary>Where every charge aims: 10 m beyond the player on the line from the animal, 3.5 m below the player's position.</summary>
public static class ChargePoint
{
    public const float Distance = 10f;
    public const float Drop = 3.5f;

    public static Vector3 Beyond(Vector3 player, Vector3 animal)
    {
        var d = Unit(new Vector3(player.X - animal.X, player.Y - Drop - animal.Y, player.Z - animal.Z));
        return new Vector3(player.X + Distance * d.X, player.Y - Drop + Distance * d.Y, player.Z + Distance * d.Z);
    }

    /// <summary>The unit vector, or zero when the length is not above 0.00001.</summary>
    public static Vector3 Unit(Vector3 v)
    {
        float length = v.Length();
        return length > 0.00001f ? v / length : Vector3.Zero;
    }
}
