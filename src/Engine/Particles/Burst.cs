namespace Vaulters.Engine.Particles;

/// <summary>A number of particles let out at once, so many seconds into each round of an emitter.</summary>
public readonly record struct Burst(int Count, float Time = 0);
