using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using static Korvel.Brannic.Core.ServiceLifeCycle;

namespace Korvel.Brannic.Core;

/// <summary>The services of this run by their contract type. For any thread; wrong use throws.</summary>
public static class KorvelBrannicServices
{
    private static readonly ConcurrentDictionary<Type, ServiceSlot> Slots = [];

    /// <summary>Raised on the registering thread.</summary>
    public static event Action<ServiceRegistration>? ServiceRegistered;

    public static event Action<Type>? ServiceRemoved;

    public static event Action? ServicesCleared;

    public static void Add<T>(T instance, ServiceLifeCycle lifeCycle = Singleton)
        where T : class => SlotOf<T>().Add(ServiceBinding.OfInstance(instance, lifeCycle));

    public static void Add<T, TImplementation>(ServiceLifeCycle lifeCycle = Singleton)
        where T : class
        where TImplementation : T => Add<T>(typeof(TImplementation), lifeCycle);

    public static void Add<T>(Type implementation, ServiceLifeCycle lifeCycle = Singleton)
        where T : class => SlotOf<T>().Add(new ServiceBinding(implementation, lifeCycle));

    public static void Add<T>(Func<T> factory, ServiceLifeCycle lifeCycle = Singleton)
        where T : class => SlotOf<T>().Add(new ServiceBinding(typeof(T), lifeCycle, Factory: factory));

    public static void Replace<T>(T instance, ServiceLifeCycle lifeCycle = Singleton)
        where T : class => SlotOf<T>().Replace(ServiceBinding.OfInstance(instance, lifeCycle));

    public static void Replace<T, TImplementation>(ServiceLifeCycle lifeCycle = Singleton)
        where T : class
        where TImplementation : T => Replace<T>(typeof(TImplementation), lifeCycle);

    public static void Replace<T>(Type implementation, ServiceLifeCycle lifeCycle = Singleton)
        where T : class => SlotOf<T>().Replace(new ServiceBinding(implementation, lifeCycle));

    public static void Replace<T>(Func<T> factory, ServiceLifeCycle lifeCycle = Singleton)
        where T : class => SlotOf<T>().Replace(new ServiceBinding(typeof(T), lifeCycle, Factory: factory));

    /// <summary>The service, made now if need be. A class that was never added becomes its own singleton.</summary>
    /// <exception cref="InvalidOperationException">The type is an interface that was never added.</exception>
    public static T Get<T>()
        where T : class => (T)SlotOf<T>().Get();

    /// <summary>The instance that is held already, or null; makes none.</summary>
    public static T? Find<T>()
        where T : class => (T?)SlotOf<T>().Instance;

    /// <inheritdoc cref="Find{T}"/>
    public static bool TryGet<T>([NotNullWhen(true)] out T? service)
        where T : class => (service = Find<T>()) is not null;

    public static bool Exists<T>() => SlotOf<T>().Instance is not null;

    public static bool IsRegistered<T>() => SlotOf<T>().Registration is not null;

    public static bool IsDisposed<T>() => SlotOf<T>().IsDisposed;

    public static bool Remove<T>()
    {
        if (!SlotOf<T>().Remove())
            return false;

        ServiceRemoved?.Invoke(typeof(T));
        return true;
    }

    public static void Clear()
    {
        Slots.Clear();
        ServicesCleared?.Invoke();
    }

    /// <summary>Ends every registration and disposes of the instances that are held.</summary>
    public static void DisposeAll()
    {
        foreach (var slot in Slots.Values)
            slot.DisposeService();
        ServicesCleared?.Invoke();
    }

    /// <summary>Calls back once with the service: now if it is registered, else as soon as it is.</summary>
    public static void WhenServiceRegistered<T>(Action<T> callback)
        where T : class
    {
        // Listening comes before looking, so that a registration on another thread cannot slip between the two.
        var called = 0;
        ServiceRegistered += Listen;
        if (SlotOf<T>().Registration is { } present)
            Listen(present);

        void Listen(ServiceRegistration registration)
        {
            if (registration.ContractType != typeof(T) || Interlocked.Exchange(ref called, 1) == 1)
                return;

            ServiceRegistered -= Listen;
            callback(Get<T>());
        }
    }

    public static List<ServiceRegistration> GetRegistrations() =>
        [.. Slots.Values.Select(slot => slot.Registration).OfType<ServiceRegistration>()];

    internal static void Reset()
    {
        (ServiceRegistered, ServiceRemoved, ServicesCleared) = (null, null, null);
        Slots.Clear();
    }

    private static ServiceSlot SlotOf<T>() =>
        Slots.GetOrAdd(typeof(T), static type => new ServiceSlot(type, added => ServiceRegistered?.Invoke(added)));
}
