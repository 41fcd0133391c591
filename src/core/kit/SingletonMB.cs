/// <summary>The base of a component of which a scene holds one, found when it is first asked for.</summary>
public abstract class SingletonMB<T> : Behaviour
    where T : Component
{
    private static readonly Lock Lock = new();
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            lock (Lock)
            {
                if (_instance.IsAlive())
                    return _instance;

                var found = World.FindAll<T>().Take(2).ToList();
                if (found.Count > 1)
                    Log.Warning($"Il y a plusieurs managers du meme type sur la scène : {typeof(T).Name}");
                return _instance = found.FirstOrDefault();
            }
        }
    }

    public static void SetActive(bool active) => Instance?.Object.Active = active;

    protected sealed override void OnDestroy() => OnDestroySpecific();

    protected virtual void OnDestroySpecific()
    {
    }
}
