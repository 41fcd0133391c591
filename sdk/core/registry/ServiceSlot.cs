/*
 * Keeps one contract's binding and the instance made from it, and changes both under one lock. Add
 * and Replace store a binding, Get turns it into an object on demand, and Remove and
 * DisposeService empty the slot. Add, Replace and a Get that binds the contract to itself announce
 * the registration once the lock is released.
 */
namespace Korvel.Brannic.Core;

/// <summary>What the registry knows of one service type. For any thread.</summary>
internal sealed class ServiceSlot(Type contract, Action<ServiceRegistration> announce)
{
    private const string Scope = nameof(KorvelBrannicServices);

    private readonly Lock _lock = new();
    private ServiceBinding? _binding;
    /// <summary>
    /// Volatile, because Instance and the first check in Get read it without the lock.
    /// </summary>
    private volatile object? _instance;

    public object? Instance => _instance;

    public bool IsDisposed { get; private set; }

    public ServiceRegistration? Registration => _binding is { } binding ? Describe(binding) : null;

    public void Add(ServiceBinding binding)
    {
        lock (_lock)
        {
            if (_binding is not null)
                throw Refusal("An item with the same key has already been added.");
            Bind(binding);
        }

        // Handlers run outside the lock, as they may call back into the registry: a waiting
        // WhenServiceRegistered callback calls Get from here.
        announce(Describe(binding));
    }

    public void Replace(ServiceBinding binding)
    {
        lock (_lock)
        {
            if (_binding is null)
                throw Refusal("Can not replace a binding that has not been registered.");
            if (_binding.LifeCycle != binding.LifeCycle)
            {
                throw Refusal("Can not replace binding with a different life cycle "
                    + $"existing ({_binding.LifeCycle}) != replaced ({binding.LifeCycle}).");
            }

            Bind(binding);
        }

        announce(Describe(binding));
    }

    public object Get()
    {
        if (_instance is { } kept)
            return kept;

        object made;
        ServiceBinding binding;
        lock (_lock)
        {
            // Another thread may have made the singleton while this one waited for the lock.
            if (_instance is { } keptMeanwhile)
                return keptMeanwhile;

            binding = _binding ?? BindingToItself();
            made = binding.Make();
            // A transient is not stored, so _instance stays null and the next Get makes another.
            if (binding.LifeCycle == ServiceLifeCycle.Singleton)
                (_instance, IsDisposed) = (made, false);
            if (_binding is not null)
                return made;

            // Stored only after Make has succeeded, so a constructor that throws leaves the
            // contract unregistered.
            _binding = binding;
        }

        announce(Describe(binding));
        return made;
    }

    /// <returns>Whether there was a registration.</returns>
    public bool Remove()
    {
        lock (_lock)
        {
            var wasRegistered = _binding is not null;
            (_binding, _instance) = (null, null);
            return wasRegistered;
        }
    }

    /// <summary>Ends the registration, and disposes of the instance if there is one.</summary>
    public void DisposeService()
    {
        object? instance;
        lock (_lock)
        {
            // Taken before Remove, which clears the field. The lock can be entered again by the
            // same thread, and |= keeps IsDisposed true on a second call, when Remove returns
            // false.
            instance = _instance;
            IsDisposed |= Remove();
        }

        (instance as IDisposable)?.Dispose();
    }

    private void Bind(ServiceBinding binding)
    {
        // Get returns a held instance before it looks at the life cycle, so a seeded transient
        // would act as a singleton.
        if (binding is { Instance: not null, LifeCycle: ServiceLifeCycle.Transient })
            throw Refusal("Cannot seed a transient instance.");
        (_binding, _instance, IsDisposed) = (binding, binding.Instance, false);
    }

    private ServiceBinding BindingToItself() => contract.IsInterface
        ? throw new InvalidOperationException(
            $"ServiceBridge<{Scope}, {contract}> not initialized. Did you forget to add the service?")
        : new ServiceBinding(contract, ServiceLifeCycle.Singleton);

    private ServiceRegistration Describe(ServiceBinding binding) =>
        new(contract, binding.Implementation, binding.LifeCycle, IsInstantiated: _instance is not null);

    private ArgumentException Refusal(string reason) => new($"{reason} Key: {contract}");
}
