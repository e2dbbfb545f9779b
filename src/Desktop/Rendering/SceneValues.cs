/*
 * Holds one picture's shader inputs as a block of 544 bytes, made only of matrices and four-float
 * vectors, so the order of the fields fixes their offsets and must change together with
 * scene.glsl.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vaulters.Desktop.Rendering;

/// <summary>What all surfaces of one picture share, laid out as in scene.glsl, which explains the fields.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SceneValues
{
    public const int LampCount = 4;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToNearShadow;
    public Matrix4x4 WorldToFarShadow;
    public Vector4 ShadowTexel;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 ZenithColour;
    public Vector4 HorizonColour;
    public Vector4 FogColour;
    public Vector4 FogRamp;
    public PerLamp LampPlace;
    public PerLamp LampAim;
    public PerLamp LampLight;

    /// <summary>
    /// Repeats the single field LampCount times, giving 4 × 16 = 64 bytes in place.
    /// </summary>
    [InlineArray(LampCount)]
    public struct PerLamp
    {
        private Vector4 first;
    }
}
