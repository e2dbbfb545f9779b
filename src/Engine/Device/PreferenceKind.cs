namespace Vaulters.Engine.Device;

/// <summary>The type that a preference was written with.</summary>
internal enum PreferenceKind
{
    Absent,
    Whole,
    Real,
    Text,
}
