namespace Vaulters.Playtest;

/// <summary>What one frame took, with its picture if it had one.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);
