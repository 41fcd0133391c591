/*
 * Immutable snapshot of a slot's binding; IsInstantiated holds only for that moment.
 */
namespace Korvel.Brannic.Core;

public sealed record ServiceRegistration(
    Type ContractType,
    Type ImplementationType,
    ServiceLifeCycle LifeCycle,
    bool IsInstantiated);
