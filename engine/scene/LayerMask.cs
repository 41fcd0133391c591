/*
 * Keeps one bit per layer, at its index, so 32 layers fill the uint.
 */
namespace Enlo;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>
    /// With Bits 8, layer 3 gives 8 &gt;&gt; 3 &amp; 1 = 1.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
