namespace Veldaro.Data;

/// <summary>
/// The flight table of one kind of ammunition: per segment (one thirtieth of a second of flight) its length in metres,
/// the drop angle in degrees applied as the segment begins (positive turns downward), the energy a hit carries and
/// the spread of the extra rays. Valid segment indices are 0 to <see cref="getLengthCount"/> − 1; the getters do not clamp.
/// </summary>
public interface IBullet
{
    int getLengthCount();
    int getLength(int index);
    float getAngle(int index);
    int getEnergy(int index);
    float getR(int index);
    string getName();
    /// <summary>Rays traced per shot: 1 for a single projectile, more for shot and buckshot.</summary>
    int getCountRay();
    /// <summary>Share of the wind's effect the shot ignores: 1 ignores the wind, 0 takes it in full.</summary>
    float getBalisticCoeff();
}
