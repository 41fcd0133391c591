/*
 * Keeps a watch for each active sensor, with the colliders it touched as of the last step.
 * Colliders enter and leave as their activity changes. Step first compares every watch with what
 * its sensor finds now, and only then tells the objects, endings before beginnings. The static
 * lists are scratch space that is reused and emptied each time.
 */
namespace Enlo;

/// <summary>Finds, once a frame, which sensors began or ceased to touch something, and tells their objects.</summary>
internal static class Contacts
{
    private static readonly List<Watch> Watches = [];
    private static readonly List<(Watch Watch, Collider Other)> Endings = [];
    private static readonly List<(Watch Watch, Collider Other)> Beginnings = [];
    private static readonly List<Collider> Found = [];

    public static void Enter(Collider collider)
    {
        if (collider is not ISensor sensor || sensor.Senses == LayerMask.None)
            return;

        // Watches stay in creation order. The search runs from the end, where a newly created
        // collider belongs; one that is switched on again moves further forward.
        var place = Watches.Count;
        while (place > 0 && Watches[place - 1].Collider.Id > collider.Id)
            place--;
        Watches.Insert(place, new Watch(collider, sensor));
    }

    /// <summary>Forgets a collider's contacts, so that they have no ending.</summary>
    public static void Leave(Collider collider)
    {
        // Runs backwards so that removing a watch does not make the loop skip the next one.
        for (var i = Watches.Count - 1; i >= 0; i--)
        {
            if (Watches[i].Collider == collider)
                Watches.RemoveAt(i);
            else
                Watches[i].Touching.Remove(collider);
        }
    }

    public static void Step()
    {
        // Nobody is told anything during this loop, since a behaviour that switched a sensor on or
        // off would change Watches while it is being enumerated.
        foreach (var watch in Watches)
            Compare(watch);

        // Each is checked again when its turn comes: an earlier one may have switched either collider off.
        foreach (var (watch, other) in Endings)
        {
            // Remove returns false when Leave has already dropped the pair, which then gets no
            // ending.
            if (watch.Collider.IsActive && watch.Touching.Remove(other))
                World.Tell(watch.Collider.Object, other, static (behaviour, left) => behaviour.OnContactEnd(left));
        }

        foreach (var (watch, other) in Beginnings)
        {
            if (!watch.Collider.IsActive || !other.IsActive)
                continue;

            // Added before the call, so that if the behaviour switches the other collider off,
            // Leave finds the pair and forgets it.
            watch.Touching.Add(other);
            World.Tell(watch.Collider.Object, other, static (behaviour, met) => behaviour.OnContactBegin(met));
        }

        Endings.Clear();
        Beginnings.Clear();
    }

    private static void Compare(Watch watch)
    {
        watch.Sensor.FindTouching(Found);
        // Beginnings append in the order they happen over many frames, so sorting is what puts
        // endings in creation order.
        watch.Touching.Sort(ColliderSet.CreationOrder);
        foreach (var other in watch.Touching)
        {
            if (!Found.Contains(other))
                Endings.Add((watch, other));
        }

        foreach (var other in Found)
        {
            // A sensor that senses its own layer finds itself too.
            if (other != watch.Collider && !watch.Touching.Contains(other))
                Beginnings.Add((watch, other));
        }

        Found.Clear();
    }

    private sealed record Watch(Collider Collider, ISensor Sensor)
    {
        public List<Collider> Touching { get; } = [];
    }
}
