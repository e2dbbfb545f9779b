namespace Vaulters.Engine.Particles;

/// <summary>A value that is drawn anew for each particle. Write one number, or a pair: <c>(0.5f, 2)</c>.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);
}
