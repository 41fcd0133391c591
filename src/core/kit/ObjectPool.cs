/// <summary>Objects made from a template and lent out switched on. A user gives one back by switching it off.</summary>
public sealed class ObjectPool(Func<SceneObject> template) : Behaviour
{
    public int initialSize = 24;
    public int reallocationSize = 24;

    private int _index = -1;

    public SceneObject[] pool { get; set; } = [];

    /// <summary>A free object, switched on; null once the pool is destroyed.</summary>
    public SceneObject? GetNext()
    {
        while (!IsDestroyed)
        {
            // The stride grows, so a pool that is nearly used up is enlarged rather than searched to the end.
            for (var stride = 1; stride < pool.Length; stride++)
            {
                _index = (_index + stride) % pool.Length;
                if (pool[_index] is { Active: false } free)
                {
                    free.Active = true;
                    return free;
                }
            }

            Reallocate();
        }

        return null;
    }

    public T? GetNext<T>()
        where T : Component => GetNext()?.Get<T>();

    public void ResetAll()
    {
        if (IsDestroyed)
            return;

        foreach (var pooled in pool)
            pooled.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (pool.Length == 0)
            Reallocate();
    }

    private void Reallocate()
    {
        var added = Enumerable.Range(0, pool.Length == 0 ? initialSize : reallocationSize).Select(_ => MakeObject());
        pool = pool.Length == 0 ? [.. added] : [.. pool, .. added.Reverse()];
    }

    private SceneObject MakeObject()
    {
        var made = template();
        made.SetParent(Object);
        made.Active = false;
        return made;
    }
}
