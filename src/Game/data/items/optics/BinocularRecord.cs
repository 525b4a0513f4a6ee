/*
 * Turns a BinocularRow into a record: zoom steps and rangefinder are copied into fields, the rest
 * goes to ItemRecord. OwnedAtStart is passed twice, once for bought and once for equipped, so both
 * start alike.
 */
namespace Veldaro.Data;

/// <summary>The pattern of every optics record (see <see cref="WeaponRecord"/> for the storage rules).</summary>
public abstract class BinocularRecord : ItemRecord, BinocularasCharacteristics
{
    public bool dalnomer;
    public bool zoom_2;
    public bool zoom_4;
    public bool zoom_8;
    public bool zoom_16;

    protected BinocularRecord(BinocularRow row)
        : base(row.Name, row.BuyKey, row.EquipKey, Global.BINOCULAR_NAME, row.Cost, row.Level, row.OwnedAtStart, row.OwnedAtStart)
    {
        dalnomer = row.Dalnomer;
        zoom_2 = row.Zoom2;
        zoom_4 = row.Zoom4;
        zoom_8 = row.Zoom8;
        // The row gives false for every optics, so this turns true only if SetZoom16 or a direct
        // write to the field sets it.
        zoom_16 = row.Zoom16;
    }

    public void SetName(string name) { }
    public bool GetDalnomer() => dalnomer;
    public void SetDalnomer(bool value) => dalnomer = value;
    public bool GetZoom2() => zoom_2;
    public void SetZoom2(bool value) => zoom_2 = value;
    public bool GetZoom4() => zoom_4;
    public void SetZoom4(bool value) => zoom_4 = value;
    public bool GetZoom8() => zoom_8;
    public void SetZoom8(bool value) => zoom_8 = value;
    public bool GetZoom16() => zoom_16;
    public void SetZoom16(bool value) => zoom_16 = value;
}
