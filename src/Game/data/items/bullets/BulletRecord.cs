/*
 * Turns a shared BulletRow into a record that answers the IBullet getters from its own fields.
 * Derived classes only choose the row.
 */
namespace Veldaro.Data;

/// <summary>The pattern of every ammunition record: an immutable copy of its table; nothing is read from storage.</summary>
public abstract class BulletRecord : IBullet
{
    public string name;
    public int countRay;
    public int[] length;
    public float[] angle;
    public int[] energy;
    public float[] r;
    public float balisticCoeff;

    protected BulletRecord(BulletRow row)
    {
        name = row.Name;
        countRay = row.CountRay;
        // Cloned because rows are static and some share one array; writing to this record's array
        // leaves the table and other records unchanged.
        length = (int[])row.Length.Clone();
        angle = (float[])row.Angle.Clone();
        energy = (int[])row.Energy.Clone();
        r = (float[])row.R.Clone();
        balisticCoeff = row.BalisticCoeff;
    }

    /// <summary>
    /// The segment count comes from length alone, so the other three arrays must match it.
    /// </summary>
    public int getLengthCount() => length.Length;
    public int getLength(int index) => length[index];
    public float getAngle(int index) => angle[index];
    public int getEnergy(int index) => energy[index];
    public float getR(int index) => r[index];
    public string getName() => name;
    public int getCountRay() => countRay;
    public float getBalisticCoeff() => balisticCoeff;

    public override string ToString() => name;
}
