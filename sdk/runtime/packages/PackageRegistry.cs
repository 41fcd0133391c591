/*
 * Holds the packages in the order they were added and sorts them whenever InOrder is enumerated.
 * Start and Stop walk that order forwards and backwards, and each call into a package goes through
 * Listeners.Tell.
 */
using System.Diagnostics.CodeAnalysis;
using Korvel.Brannic.Core;

namespace Korvel.Brannic.Packages;

/// <summary>Starts the packages in order and stops them in reverse. One that fails does not hold up the rest.</summary>
internal sealed class PackageRegistry : IPackageRegistry
{
    private readonly List<IPackage> _packages = [];
    private bool _started;

    /// <summary>
    /// Equal priorities are settled by name: (1, "b"), (0, "z"), (1, "a") come out as z, a, b.
    /// </summary>
    public IEnumerable<IPackage> InOrder =>
        _packages.OrderBy(package => package.Priority).ThenBy(package => package.Name, StringComparer.Ordinal);

    public bool TryGetPackage<T>([NotNullWhen(true)] out T? package)
        where T : class, IPackage => (package = _packages.OfType<T>().FirstOrDefault()) is not null;

    public void AddPackage(IPackage package)
    {
        _packages.Add(package);
        if (_started)
            Listeners.Tell(package.Initialize);
    }

    public void Start()
    {
        // Set before the loop, so a package added by another's Initialize is started at once. The
        // loop does not meet it again, because sorting has already copied the list.
        _started = true;
        foreach (var package in InOrder)
            Listeners.Tell(package.Initialize);
    }

    public void Stop()
    {
        foreach (var package in InOrder.Reverse())
        {
            Listeners.Tell(package.Shutdown);
            if (package is IPackageDomainReloadListener listener)
                Listeners.Tell(listener.ResetForDomainReload);
        }
    }
}
