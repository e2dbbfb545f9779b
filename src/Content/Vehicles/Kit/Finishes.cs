/*
 * Gives vehicles one palette, built anew on each read: plain colours for rubber and iron,
 * Paint.Glass for chrome and windows, Paint.Lamp for lights.
 */
namespace Vaulters.Content.Vehicles;

/// <summary>The paints that all vehicles share.</summary>
public static class Finishes
{
    public static Paint Rubber => 0x262A33;

    public static Paint Iron => 0x3C4250;

    public static Paint Chrome => Paint.Glass(0xD5DCE6);

    public static Paint Window => Paint.Glass(0x7FD0F5);

    public static Paint Headlamp => Paint.Lamp(0xFFF4C9);

    public static Paint Indicator => Paint.Lamp(0xFFA51F);
}
