namespace Enlo;

/// <summary>All objects of the run, and the order in which their behaviours are called.</summary>
public static class World
{
    private static readonly List<Behaviour> Behaviours = [];
    private static readonly List<SceneObject> Buried = [];

    internal static List<SceneObject> Roots { get; } = [];

    /// <summary>Searches the whole scene for active components of a kind. Too slow for every frame.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : Component => Roots.SelectMany(root => root.GetAllBelow<T>()).Where(found => found.IsActive);

    internal static void Enlist(Behaviour behaviour)
    {
        if (behaviour.IsListed)
            return;

        behaviour.IsListed = true;
        Behaviours.Add(behaviour);
    }

    internal static void Bury(SceneObject destroyed) => Buried.Add(destroyed);

    internal static void RunFirstFrames() => Tell(static behaviour =>
    {
        if (behaviour.HasStarted)
            return;

        behaviour.HasStarted = true;
        behaviour.OnFirstFrame();
    });

    internal static void RunUpdates() => Tell(static behaviour =>
    {
        if (behaviour.HasStarted)
            behaviour.OnUpdate();
    });

    internal static void RunAfterUpdates() => Tell(static behaviour =>
    {
        if (behaviour.HasStarted)
            behaviour.OnAfterUpdate();
    });

    /// <summary>Calls every active behaviour, those that become active on the way included.</summary>
    internal static void Tell(Action<Behaviour> call)
    {
        for (var i = 0; i < Behaviours.Count; i++)
        {
            if (Behaviours[i].IsActive)
                Guard.Run(Behaviours[i], call);
        }
    }

    /// <summary>Calls the active behaviours of one object.</summary>
    internal static void Tell<T>(SceneObject target, T news, Action<Behaviour, T> call)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Behaviour { IsActive: true } behaviour)
                Guard.Run((behaviour, news, call), static args => args.call(args.behaviour, args.news));
        }
    }

    internal static void FinishDestructions()
    {
        // By index, since a destruction step may destroy further objects.
        for (var i = 0; i < Buried.Count; i++)
            Finish(Buried[i]);

        // What hung below a destroyed object stays attached to it, so that its pose can still be read.
        foreach (var destroyed in Buried)
        {
            if (destroyed.Parent is not { IsDestroyed: true })
                destroyed.Detach();
        }

        Buried.Clear();
        Behaviours.RemoveAll(static behaviour => !(behaviour.IsListed = behaviour.IsActive));
    }

    internal static void DestroyAll(bool survivorsToo)
    {
        foreach (var root in Roots.ToArray())
        {
            if (survivorsToo || !root.SurvivesLoads)
                root.Destroy();
        }

        FinishDestructions();
    }

    private static void Finish(SceneObject destroyed)
    {
        destroyed.FinishDestruction();
        for (var i = 0; i < destroyed.Children.Count; i++)
            Finish(destroyed.Children[i]);
    }
}
