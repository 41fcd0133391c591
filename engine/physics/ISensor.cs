namespace Enlo;

/// <summary>A collider that can report its contacts to the behaviours of its object.</summary>
internal interface ISensor
{
    /// <summary>The layers whose colliders it reports; with none it is a plain collider.</summary>
    LayerMask Senses { get; }

    void FindTouching(List<Collider> found);
}
