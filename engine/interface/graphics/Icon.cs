namespace Enlo;

/// <summary>A vector picture: layers, first at the back, on a square of <see cref="Side"/> units with y down.</summary>
public sealed class Icon(IReadOnlyList<IconLayer> layers)
{
    public const float Side = 100;

    public IReadOnlyList<IconLayer> Layers => layers;
}
