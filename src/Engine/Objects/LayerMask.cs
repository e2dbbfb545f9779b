/*
 * Keeps one bit for each layer index, so that the indices 0 to 31 fill the int exactly.
 */
namespace Vaulters.Engine.Objects;

/// <summary>A set of <see cref="Layers"/>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => new(0);
    public static LayerMask All => new(~0);

    public static LayerMask Of(int layer) => new(1 << layer);

    /// <summary>
    /// A name not seen before is given an index here, and Layers.Named throws if none is left.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        foreach (var name in names)
            mask |= Of(Layers.Named(name));
        return mask;
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// The shift binds before the &amp;: with Bits 9 and layer 3, 9 &amp; 8 is 8, so the layer is
    /// contained.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
