namespace Korvel.Brannic.Core;

/// <summary>Where the instances of a service come from: one that is given, a factory, or else a constructor.</summary>
internal sealed record ServiceBinding(
    Type Implementation,
    ServiceLifeCycle LifeCycle,
    object? Instance = null,
    Func<object>? Factory = null)
{
    public static ServiceBinding OfInstance(object instance, ServiceLifeCycle lifeCycle) =>
        new(instance.GetType(), lifeCycle, instance);

    public object Make() => Factory?.Invoke() ?? Activator.CreateInstance(Implementation, nonPublic: true)!;
}
