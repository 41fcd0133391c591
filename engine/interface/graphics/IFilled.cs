namespace Enlo;

/// <summary>Something that shows a fraction.</summary>
public interface IFilled : IDestroyable
{
    /// <summary>Held within 0 to 1; not-a-number counts as 0.</summary>
    float Fill { get; set; }
}
