namespace Enlo;

/// <summary>
/// A component of a kind that the renderer reads; the active ones are listed in the order switched on.
/// </summary>
public abstract class Drawn<T> : Component
    where T : Drawn<T>
{
    private static readonly List<T> Listed = [];

    public static IReadOnlyList<T> Active => Listed;

    private protected sealed override void OnActivityChanged()
    {
        if (IsActive)
            Listed.Add((T)this);
        else
            Listed.RemoveAt(Listed.LastIndexOf((T)this));
    }
}
