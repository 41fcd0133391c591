namespace Enlo;

/// <summary>Something whose life can end while others still refer to it.</summary>
public interface IDestroyable
{
    /// <summary>True from the moment its destruction is asked for. Its plain fields stay readable.</summary>
    bool IsDestroyed { get; }
}
